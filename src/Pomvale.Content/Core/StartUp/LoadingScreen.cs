using Pomvale.Engine.UI;
using Pomvale.Game.Core.StartUp;

namespace Pomvale.Content.Core.StartUp;

/// <summary>The loading screen's layout.</summary>
public static class LoadingScreen
{
    /// <summary>In front of every canvas of the map.</summary>
    private const int SortOrder = 10_000;

    public static UI_Loading Build(Node parent)
    {
        var screen = parent.AddChild(Canvas.Create(nameof(UI_Loading), SortOrder));
        screen.AddRect("Backdrop").FillScreen().Add(new Box { Style = new(Palette.Sky) { Gradient = Palette.Cream } });
        screen.AddRect("Title").At(Anchor.Centre, y: 250).Sized(960, 240).Add(new Label
        {
            Text = Application.Current.Localization.Translate("StartUp/Title"),
            Style = new(170, Palette.Brown, FontWeight.ExtraBold),
        });

        var track = screen.AddRect("Track").At(Anchor.Bottom, y: 320).Sized(760, 56);
        track.Add(new Box { Style = new(Palette.Brown, BoxStyle.Round) });
        var copy = screen.AddRect("CopyUserId").At(Anchor.Bottom, y: 150).Sized(900, 80);
        var small = new TextStyle(30, Palette.Brown);
        return screen.Add(new UI_Loading
        {
            ImgLoading = track.AddRect("Bar").Fill(8).Add(new Box { Style = new(Palette.Amber, BoxStyle.Round), FillAmount = 0 }),
            TxtVer = screen.AddRect("Version").At(Anchor.Bottom, y: 80).Sized(600, 50).Add(new Label { Style = small }),
            UserIdText = copy.Add(new Label { Style = small, BlocksTaps = true }),
            CopyUserIdButton = copy.Add(new Button()),
        });
    }
}
