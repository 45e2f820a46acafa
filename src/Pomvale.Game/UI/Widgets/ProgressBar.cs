using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>A bar or ring that fills.</summary>
public sealed class ProgressBar : Element
{
    public required Graphic ImgProgress { get; init; }

    /// <summary>From 0, empty, to 1, full.</summary>
    public void SetProgress(float percent) => ImgProgress.FillAmount = percent;
}
