using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Developer;

/// <summary>Lets a developer choose how finely the world is drawn.</summary>
public sealed class QualityManager : Component
{
    public required Label TxtQuality { get; init; }

    public required Dropdown QualityDrop { get; init; }

    protected override void Start()
    {
        QualityDrop.Options = [.. GraphicsSettings.QualityLevels.Select(level => level.Name)];
        ShowQuality();
        Listen(QualityDrop.Changed, index =>
        {
            App.Graphics.QualityIndex = index;
            ShowQuality();
        });
    }

    private void ShowQuality()
    {
        QualityDrop.Value = App.Graphics.QualityIndex;
        TxtQuality.Text = App.Graphics.QualityIndex.ToString();
    }
}
