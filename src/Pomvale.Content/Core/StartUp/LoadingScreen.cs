/*
 * Builds the canvas shown while the map loads and returns the UI_Loading component that drives it.
 * StartUpScenes calls Build when the loading scene is made and hands the result to the
 * LoadingSceneManager. The bar, version label, user id and copy button are created here and passed
 * to the component as references.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.StartUp;

namespace Pomvale.Content.Core.StartUp;

/// <summary>The loading screen's layout: the inn in its valley, the title, the bar and the small print.</summary>
public static class LoadingScreen
{
    /// <summary>In front of every canvas of the map.</summary>
    private const int SortOrder = 10_000;

    public static UI_Loading Build(Node parent)
    {
        var screen = parent.AddChild(Canvas.Create(nameof(UI_Loading), SortOrder));
        var valley = new Image { Sprite = Basics.Picture("valley"), Fit = ImageFit.Cover, BlocksTaps = true };
        screen.AddRect("Valley").FillScreen().Add(valley);
        AddTitle(screen.AddRect("Logo").At(new(0.5f, 0.79f), pivot: Anchor.Centre).Sized(1000, 260));

        var plate = screen.AddBox("Progress", Theme.Plate with { Radius = BoxStyle.Round }).At(Anchor.Bottom, y: 220)
            .Sized(800, 104);
        // The margins keep the bar inside the plate: 104 high, less 18 and 28, leaves the bar's
        // 58.
        var bar = plate.AddBar("Bar", Tone.Amber, height: 58).Fill(new(20, 18, 20, 28));

        var small = Theme.Small with { Color = Theme.Ink, Wraps = false };
        // The width starts at 0 because the row is fitted to its content, the id and the icon,
        // whatever the id's length.
        var copy = screen.AddRect("CopyUserId").At(Anchor.Bottom, y: 110).Sized(0, 80).Fitted(Axes.Horizontal).Row(16);
        var userId = copy.AddLabel("UserId", small).Fitted();
        copy.AddIcon("copy", 40).Color = Theme.Ink;

        return screen.Add(new UI_Loading
        {
            ImgLoading = bar.ImgProgress,
            TxtVer = screen.AddLabel("Version", small).At(Anchor.Bottom, y: 36).Sized(600, 50),
            UserIdText = userId,
            CopyUserIdButton = copy.Tappable(),
        });
    }

    private static void AddTitle(RectNode logo)
    {
        // The title is laid down twice. The halo comes first with a cream outline of 30, so that
        // it shows around the letters' own outline of 16.
        var letters = Theme.Outlined(196) with { Color = Color.Hex(0xFFD45E), Outline = 16, OutlineDrop = 14, Wraps = false };
        logo.Angle = 3;
        logo.AddText("Halo", "StartUp/Title", letters with { Outline = 30, OutlineColor = Palette.Cream }).Fill();
        logo.AddIcon("apple", 190).At(Anchor.Top, y: 140);
        logo.AddText("Title", "StartUp/Title", letters).Fill();

        var banner = logo.AddBox("Banner", Tone.Brick.Button).At(Anchor.Bottom, y: -96).Sized(700, 92);
        banner.AddText("Motto", "StartUp/Motto", Tone.Brick.Lettering(38)).Fill(new(24, 4, 24, 16));
    }
}
