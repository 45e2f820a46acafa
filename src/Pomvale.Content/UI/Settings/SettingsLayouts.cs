/*
 * Builds the settings window and the language window, and adds the button that opens the first.
 * Settings stacks cards made by AddSetting, which returns the row for a control and the text
 * column for details, and most of the action buttons come from AddAction at one common size. Music
 * and sound get small components of their own on their switches; the remaining controls go to
 * SettingUi. Languages passes LanguageRow as a recipe, so its component makes a row for each
 * language it lists.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Settings;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Settings;

/// <summary>The settings window, its language picker and its button.</summary>
public static class SettingsLayouts
{
    private const float ButtonWidth = 300, ButtonHeight = 96;
    private const float ListPadding = 20;

    public static void AddButton(Screens screens) =>
        screens.Main.Right.Add("Settings", "Setting/Title", "settings").Opens(UIKey.Setting, CanvasKey.Menu);

    public static Node Settings(GameAssets assets)
    {
        var frame = WindowFrame.Popup("SettingsWindow", "Setting/Title", Tone.Teal, width: 960);
        // The window brings its own canvas, so its place among the layers comes from CanvasOrder.
        // The language window does the same with an entry of its own.
        frame.Root.Add(new Canvas { SortOrder = (int)CanvasOrder.Settings });
        var (body, sound) = (frame.Body, assets.Sound);

        // Both switches work on the same sound data and differ in the flag they are given, MusicOn
        // here and SoundOn below.
        var music = AddSetting(body, "Music", "music", "Setting/Music").Row.AddSwitch("MusicSwitch");
        music.Node.Add(new MusicUi { SoundData = sound.Data, ButtonSwap = music, MusicOn = sound.MusicOn });

        var effects = AddSetting(body, "Sound", "sound", "Setting/Sound").Row.AddSwitch("SoundSwitch");
        effects.Node.Add(new SoundUi { SoundData = sound.Data, ButtonSwap = effects, SoundOn = sound.SoundOn });

        // Keeps row and texts together, since the label for the current language and its button
        // are added further down, inside the SettingUi initialiser.
        var language = AddSetting(body, "Language", "language", "Setting/Language");

        body.AddSection("Account", "Setting/Account");
        // Kept in a variable so that SettingUi can show or hide the whole note, frame included.
        var offline = body.AddWell("OfflineNote");
        offline.AddText("Text", "Setting/Offline", Theme.Small with { Size = 32 });

        var id = AddSetting(body, "PlayerId", "guest", "Setting/PlayerId");
        // Rich text is turned off below so that an id containing markup characters is shown as it
        // is. The dash stands there until an id is written.
        var idText = id.Texts.AddLabel("UserId", Theme.Small.Left());
        (idText.RichText, idText.Text) = (false, "-");

        var link = AddSetting(body, "CloudLink", "cloud", "Setting/CloudSave");
        link.Texts.AddText("Detail", "Setting/CloudSaveDetail", Theme.Small.Left() with { Size = 28 });
        // Held in a variable because SettingUi needs both the button and its caption.
        var linkButton = AddAction(link.Row, "LinkAccount", "Setting/Link", Tone.Sky);

        // Messages go through ShowAnswer and not ShowToast, because a toast would wait until this
        // window had closed.
        return frame.Run(new SettingUi
        {
            LanguageMappingData = assets.Language.Mappings,
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            CurrentLanguageText = language.Texts.AddLabel("CurrentLanguage", Theme.Small.Left()),
            ChangeLanguageButton = AddAction(language.Row, "ChangeLanguage", "Setting/Change", Tone.Teal),
            UserIdText = idText,
            CopyUserIdButton = AddAction(id.Row, "CopyId", "Setting/Copy", Tone.Teal, "copy"),
            GoogleSignInButton = linkButton,
            GoogleSignInText = linkButton.Caption,
            OfflineNote = offline,
            OnShowUi = assets.Windows.Show,
            EvShowNotification = assets.Notices.ShowAnswer,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Languages(GameAssets assets)
    {
        var frame = WindowFrame.Popup("LanguageWindow", "Setting/Language", Tone.Sky, width: 780);
        frame.Root.Add(new Canvas { SortOrder = (int)CanvasOrder.Language });
        frame.Body.AddShowpiece("language", 150);
        // Flexible(0) with a set height keeps the list at 468 however many languages there are.
        // That is about three and a half rows of 132, before any spacing, so the rest is reached
        // by scrolling.
        var list = frame.Body.AddList("Languages").Flexible(0).Sized(0, 468);

        return frame.Run(new LanguageUi
        {
            LanguageMappingData = assets.Language.Mappings,
            BackgroundButton = frame.Backdrop,
            CloseButton = frame.CloseButton,
            RowTemplate = LanguageRow,
            ScrollRect = list,
            YSnapOffSet = ListPadding,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>A card with an icon and a title. Details go into its texts, the control into its row.</summary>
    private static (RectNode Row, RectNode Texts) AddSetting(RectNode body, string name, string icon, string term)
    {
        // The height follows the content, so a card grows when a caller adds a detail under the
        // title.
        var row = body.AddBox(name, Theme.Card).Fitted(Axes.Vertical).Row(Theme.Gap, new(24, 20, 24, 28));
        row.AddIcon(icon, 96);
        var texts = row.AddColumn("Texts", spacing: 2).Flexible();
        texts.AddText("Title", term, Theme.Strong.Left());
        return (row, texts);
    }

    /// <summary>
    /// The height is given twice, once for the button's make-up and once for its layout; both come
    /// from ButtonHeight and must agree.
    /// </summary>
    private static Button AddAction(RectNode row, string name, string term, Tone tone, string? icon = null) =>
        row.AddButton(name, term, tone, icon, ButtonHeight).Sized(ButtonWidth, ButtonHeight);

    private static LanguageUiButton LanguageRow()
    {
        // A new box for each row, kept in a variable because it is also ButtonImage. The component
        // can colour the chosen row through it without touching the others.
        var card = new Box { Style = Theme.Card };
        var row = new RectNode("LanguageRow").Sized(0, 132).With(card);
        // The name is inset by 110 on the right to leave room for the tick, and by the same on the
        // left so that its box stays in the middle of the row.
        return row.Add(new LanguageUiButton
        {
            LanguageName = row.AddLabel("Name", Theme.Heading with { Size = 44 }).Fill(new(110, 8, 110, 16)),
            Tick = row.AddIcon("tick", 68, "Tick").At(Anchor.Right, -28, 4).Node,
            Button = row.Tappable(pressedScale: 0.96f),
            ButtonImage = card,
            ActiveColor = Color.Hex(0xFFE9A8),
            InactiveColor = Color.White,
        });
    }
}
