/*
 * Builds the popup from top to bottom and then wires it to its logic. Build adds the picture,
 * labels, needs row, warning and buy button to the frame's body, and keeps each part that must
 * change later. It ends by handing these to Ui_UnlockArea through frame.Run, along with the
 * camera's lock channel.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.World.Areas;

/// <summary>The layout of the window in which an area is bought.</summary>
public static class AreaWindow
{
    public static Node Build(GameAssets assets)
    {
        var frame = WindowFrame.Popup("AreaUnlock", "Area/ForSale", Tone.Leaf);
        var picture = frame.Body.AddShowpiece(size: 460);

        // A plot is wide and flat, so it may spill over the sides of its square.
        picture.Node.LocalScale = new(1.45f);
        var title = frame.Body.AddLabel("Name", Theme.Heading with { Size = 62 });
        var description = frame.Body.AddLabel("Description", Theme.Body);

        var needs = frame.Body.AddWell("Needs").AddRow("Likes", height: 64);
        needs.AddText("Caption", "Area/LikesNeeded", Theme.Strong.Left()).Flexible();
        var likes = needs.AddLabel("LikesNeeded", Theme.Number with { Size = 46 }).Fitted();
        // Both icons are built here, and Ui_UnlockArea gets the node of each, so the layout itself
        // takes no side on whether the likes suffice.
        var met = needs.AddIcon("tick", 52, "LikesMet");
        var lacking = needs.AddIcon("lock", 52, "LikesLacking");

        // ShortfallWarning needs this text and the buy button's lock, so it is added only once
        // both exist.
        var warning = frame.Body.AddText("Warning", style: Theme.Strong with { Color = Theme.Bad });
        var buy = frame.Body.AddButton("Buy", "Area/Buy", Tone.Leaf).Sized(700, Theme.ButtonHeight).Lockable();
        return frame.Run(new Ui_UnlockArea
        {
            TxtTitle = title,
            TxtDescription = description,
            TxtLike = likes,
            ImgLikesMet = met.Node,
            ImgLikesLacking = lacking.Node,
            TxtPrice = buy.Caption,
            ImgIconArea = picture,
            BtnClick = buy,
            BuyLock = buy.Lock,
            Warning = frame.Body.Add(new ShortfallWarning { Text = warning, Buttons = buy.Lock }),
            BtnClose = frame.CloseButton,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
