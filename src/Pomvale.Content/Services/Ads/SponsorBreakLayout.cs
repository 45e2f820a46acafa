/*
 * Builds the sponsor break's canvas as a hidden screen with a dimmed backdrop and a column panel,
 * then hands the pieces to the SponsorBreak component that fills and runs them.
 * AdNodes.BuildManager hangs the result under the ads manager's node.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Services.Ads.Sponsors;

namespace Pomvale.Content.Services.Ads;

/// <summary>The sponsor's card: a poster, a name, a line and the small print, over the time that is left.</summary>
public static class SponsorBreakLayout
{
    private const float Width = 960;
    private const float Margin = 48;
    /// <summary>
    /// The panel's width less both margins, at four to three: (960 - 96) * 3 / 4 = 648.
    /// </summary>
    private const float PosterHeight = (Width - 2 * Margin) * 3 / 4;

    public static Node Build(GameAssets assets)
    {
        var canvas = Canvas.Create(nameof(SponsorBreak), (int)CanvasOrder.SponsorBreak);
        var screen = canvas.AddRect("Screen").Fill().Hidden();
        screen.AddBox("Backdrop", new(Theme.Backdrop.Fill with { A = 0.88f })).FillScreen().Add(new Dimmer());

        // The height is given as 0 because the panel is fitted vertically to its column.
        var panel = screen.AddBox("Panel", Theme.Panel).Sized(Width, 0).Fitted(Axes.Vertical)
            .Column(Theme.Gap, new(Margin, 100, Margin, Margin + 20));
        WindowFrame.AddRibbon(panel, "Sponsors/Title", Tone.Sky);
        var poster = panel.AddIcon(null, PosterHeight, "Poster");
        poster.RectNode.Sized(0, PosterHeight);
        var name = panel.AddText("Name", style: Theme.Heading with { Size = 58 });
        var line = panel.AddText("Line", style: Theme.Body with { Size = 42 });
        var smallPrint = panel.AddText("SmallPrint", style: Theme.Small);
        var clock = panel.AddWell("Clock");

        // Takes the sponsor list as it is now. AdAssets.Import replaces that list instead of
        // filling it, so the import must come before this call, or the break keeps the empty one.
        return canvas.With(new SponsorBreak
        {
            Sponsors = assets.Ads.Sponsors,
            Screen = screen,
            Panel = panel,
            Picture = poster,
            SponsorName = name,
            Line = line,
            SmallPrint = smallPrint,
            TimeLeft = clock.AddText("TimeLeft", style: Theme.Strong),
            Progress = clock.AddBar("Progress", Tone.Sky),
            Warning = panel.AddText("Warning", "Sponsors/Warning", Theme.Overlay).RectNode
                .DockBottom(60, new(Bottom: -110)).Floating(),
            BtnClose = panel.AddRoundButton("SkipAd", "close", Tone.Stone).At(Anchor.TopRight, 16, 34).Floating(),
        });
    }
}
