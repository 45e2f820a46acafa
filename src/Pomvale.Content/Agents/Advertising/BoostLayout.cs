using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.Scenes;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;

namespace Pomvale.Content.Agents.Advertising;

/// <summary>The boost's button, above the call button, and the window that it opens.</summary>
public static class BoostLayout
{
    /// <summary>The button's name, by which tutorials and shows switch it off and on.</summary>
    public const string Name = "Boost";

    private const float Size = 150;

    public static void AddButton(RectNode canvas, GameAssets assets)
    {
        var root = canvas.AddChild(WindowFrame.Bare("BoostButton").With(new UIAdvertiseGroup()));
        var corner = root.AddRect("Corner").At(Anchor.BottomRight, -40, 440).Sized(Size).ShownByTutorial(TutorialParts.Boost);
        var button = new ButtonSlot(corner, Size).Add(Name, "Advertise_Boost/Button", "guests");
        button.RectNode.AddIcon("video", 66, "Ad").At(Anchor.TopLeft, -18, 18).Pulsing();
        var resting = corner.AddBox("Resting", Theme.Plate with { Radius = Size * 0.28f, Fill = Theme.Sand })
            .Sized(Size).Hidden();
        resting.AddIcon("hourglass", Size * 0.62f).At(Anchor.Centre, y: Size * 0.08f);
        var countdown = resting.AddLabel("Countdown", Theme.Outlined(36) with { Wraps = false });
        countdown.DockBottom(52, new(-20, 0, -20, -14));
        root.Add(new ButtonAdvertiseByAds
        {
            BtnOpenAds = button,
            ObjAvailable = button.Node,
            ObjNotAvailable = resting,
            TxtTimeCoolDown = countdown,
            EvUIGameEvent = assets.Windows.SubscribeUi,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Window(GameAssets assets)
    {
        var frame = WindowFrame.Popup("ConfirmBoost", "Advertise_Boost/Title", Tone.Rose);
        frame.Body.AddShowpiece(size: 380).Sprite = People.Icon("Mascot", assets.Cast["Mascot"]);
        var description = frame.Body.AddWell("Note").AddText("Description", "Advertise_Boost/Description");
        var confirm = frame.Body.AddRow("Buttons").AddButton("Confirm", "Advertise_Boost/Watch", Tone.Sky, "video").Flexible();
        var withAd = confirm.Icon.Node.Parent!;
        var free = confirm.RectNode.AddText("Free", "Advertise_Boost/Free", Tone.Sky.Lettering(44)).Fill(new(Bottom: 12));
        confirm.Shining();
        return frame.Run(new UI_ConfirmAds
        {
            BtnClose = frame.CloseButton,
            BtnConfirm = confirm,
            TxtDes = description,
            CustomerAdvertiseValueConfig = assets.Advertising.Tuning,
            NormalVisualAds = withAd,
            NormalTutorialAds = free.Hidden().Node,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
