using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>A bar with a text on it, which can be hidden.</summary>
public sealed class UIProgressImage : Element
{
    public required Node Container { get; init; }

    public required Graphic ProgressImage { get; init; }

    public required Label ProgressText { get; init; }

    public void UpdateView(bool isShow, float value, string text)
    {
        Container.Active = isShow;
        if (isShow) (ProgressImage.FillAmount, ProgressText.Text) = (value, text);
    }
}
