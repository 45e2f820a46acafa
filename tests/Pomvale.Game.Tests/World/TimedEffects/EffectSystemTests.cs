/*
 * Checks that effects vanish on time and that one taken from the pool again starts its time
 * afresh. Spawned effects list themselves in the shared SOGameEffect when shown, and the system,
 * updated by hand after each step, takes them off when they are due.
 */
using Pomvale.Game.World.TimedEffects;

namespace Pomvale.Game.Tests.World.TimedEffects;

public sealed class EffectSystemTests : EngineTest
{
    [Fact]
    public void Effects_that_are_due_together_all_go_and_a_reused_one_gets_its_whole_time()
    {
        var showing = new SOGameEffect();
        var system = Root.Add(new EffectSystem { SoGameEffect = showing });
        Template puff = () =>
        {
            var node = new Node("Puff");
            node.Add(new EffectBase { SoGameEffect = showing, DestroyAfter = 0.49f });
            return node;
        };
        // Both are shown in the same step and so fall due in the same update, where removing one
        // must not skip the other.
        EffectBase[] first = [Show(), Show()];

        Assert.Equal(30, StepsUntilAllAreGone());
        Assert.All(first, effect => Assert.False(effect.Node.IsActive));

        // The pool returns one of the first two; with its old time kept it would go before the 30
        // steps are over.
        Assert.Contains(Show(), first);
        Assert.Equal(30, StepsUntilAllAreGone());

        EffectBase Show()
        {
            var effect = App.Pool.Spawn<EffectBase>(puff);
            effect.Show();
            return effect;
        }

        int StepsUntilAllAreGone()
        {
            var steps = 0;
            // The limit of 100 lets the test fail instead of running forever when an effect never
            // goes.
            for (; showing.EffectBases.Count > 0 && steps < 100; steps++)
            {
                Step();
                system.OnUpdate();
            }

            return steps;
        }
    }
}
