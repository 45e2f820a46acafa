/*
 * Checks three building blocks of the actors: the guard against rapid clicks, the lookup of skills
 * by id and the random draws. Clicks and skills depend on frames, so those tests advance the game
 * with Step, while the draws are only sampled.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.World.Actors;

public sealed class ActorKitTests : WorldTest
{
    [Fact]
    public void Presses_closer_together_than_the_delay_count_once()
    {
        var accepted = new List<long>();
        var clickable = Root.Add(new ClickableObject { ActionClick = () => accepted.Add(App.Time.Frame) });

        for (var i = 0; i < 5; i++)
        {
            clickable.Click();
            Step(6);
        }

        // The clicks fall on frames 0, 6, 12, 18 and 24. One that comes 6 frames after an accepted
        // click is dropped, one that comes 12 frames after it counts.
        Assert.Equal([0, 12, 24], accepted);
    }

    [Fact]
    public void Skills_register_on_their_first_frame_and_the_first_of_an_id_wins()
    {
        var actor = Walker(Slot(0, 0));
        var first = actor.Node.Add(new Shove { Id = "Shove", Actor = actor });
        actor.Node.Add(new Shove { Id = "Shove", Actor = actor });
        // Before that frame the lookup gives a NullSkill, afterwards an unknown id gives null.
        Assert.IsType<NullSkill>(actor.AttackManager.GetSkill("Shove"));

        Step();

        Assert.Same(first, actor.AttackManager.GetSkill("Shove"));
        Assert.Null(actor.AttackManager.GetSkill("Kick"));
    }

    [Fact]
    public void Draws_include_both_ends()
    {
        Assert.Equal(Enumerable.Range(0, 101), Outcomes(RandomFunction.RandomPercent));
        Assert.Equal([10, 20, 30], Outcomes(() => RandomFunction.RandomInteger(10, 30, 10)));
        // Range takes a count, so 31 values from 10 on stand for 1.0 to 4.0, past the 3 that is
        // passed in.
        var tenths = Enumerable.Range(10, 31).Select(count => count / 10f);
        Assert.Equal(tenths, Outcomes(() => RandomFunction.RandomFloat(1, 3, 1)));

        // With 101 equally likely values, the chance that 3000 draws miss one is far below one in
        // a billion.
        static IEnumerable<T> Outcomes<T>(Func<T> draw) => Enumerable.Range(0, 3000).Select(_ => draw()).Distinct().Order();
    }

    private sealed class Shove : BaseSkill;
}
