/*
 * Builds the interface of the advertising boost: the floating button on the main screen and the
 * popup that asks for confirmation. Both methods lay out the nodes first and then hand them to a
 * component that runs them. Each control is built with two looks, a tappable and a resting button,
 * an ad and a free caption, and the second look starts hidden. Window passes on the advertising
 * tuning as it stands, so it needs the import to have run.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;

namespace Pomvale.Content.Agents.Advertising;

/// <summary>The boost's button, above the call button, and the window that it opens.</summary>
public static class BoostLayout
{
    /// <summary>The button's name, by which tutorials and shows switch it off and on.</summary>
    public const string Name = "Boost";

    public static void AddButton(RectNode canvas, GameAssets assets)
    {
        var root = canvas.AddChild(WindowFrame.MainButton("BoostButton").With(new UIAdvertiseGroup()));
        var corner = root.AddRect("Corner").At(Anchor.BottomRight, -MainScreen.RailMargin, 390)
            .Sized(Theme.MainButtonSize).ShownByTutorial(TutorialParts.Boost);
        var button = ButtonSlot.Floating(corner).Add(Name, "Advertise_Boost/Button", "guests");
        button.RectNode.AddIcon("video", 58, "Ad").At(Anchor.TopLeft, -18, 18).Pulsing();
        // A child of the corner and not of the button, so that it can show while the button's node
        // is switched off. The component below gets the two as ObjNotAvailable and ObjAvailable.
        var resting = corner.AddMainPlate("Resting", "hourglass").Hidden();
        var pill = resting.AddTag();
        pill.Get<StackLayout>()!.Spacing = 6;
        var countdown = pill.AddLabel("Countdown", Theme.TagText).Fitted();
        root.Add(new ButtonAdvertiseByAds
        {
            BtnOpenAds = button,
            ObjAvailable = button.Node,
            ObjNotAvailable = resting,
            TxtTimeCoolDown = countdown,
            TimerPill = pill,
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
        // Takes the node round the button's icon, so the ad look can be switched as one piece. If
        // the icon gets another parent, this reference changes with it.
        var withAd = confirm.Icon.Node.Parent!;
        // Lies over the same button as the ad look, so the two are meant to show in turn; it is
        // hidden where it is handed over below.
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
