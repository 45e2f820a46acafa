using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using Pomvale.Engine.Picking;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Content.Economy.GardenDrops;

/// <summary>The body of something that is thrown into the garden. Add its <c>ItemClickable</c> to the node.</summary>
public sealed record GardenDrop(Node Node, ObjectMovingBase Mover, ObjectEffect Number);

/// <summary>What all garden items look and move like.</summary>
public static class GardenDropNodes
{
    /// <summary>Above the piles, which may lie at the same spot.</summary>
    private const int TapPriority = 11;

    /// <summary>High enough to clear the lake's centrepiece.</summary>
    private static readonly ObjectJumpingConfig Throw = new(JumpPower: 9, JumpTime: 0.7f);

    /// <param name="picture">Rises with the number when it is collected.</param>
    public static GardenDrop Build(string name, Model model, float height, string picture)
    {
        var node = new Node(name);

        // Turned to the camera.
        node.AddModel("Body", model, yaw: 225);
        node.AddEffect(Fx.Sparkles with { Rate = 2, Area = 1.8 }, at: (0, height * 0.6, 0));
        node.Add(new SphereCollider { Center = new(0, height / 2, 0), Radius = height / 2 + 0.5f, Priority = TapPriority });
        var mover = node.Add(new ObjectMovingParabol { ObjectMovingConfig = Throw });
        return new(node, mover, node.AddFloatingNumber(new(0, height, 0), picture));
    }
}
