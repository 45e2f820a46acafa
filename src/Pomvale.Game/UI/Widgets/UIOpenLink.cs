using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>Makes a button open a link in the player's browser.</summary>
public sealed class UIOpenLink : Component
{
    public required Button Button { get; init; }

    public required Variable<string> LinkVariable { get; init; }

    public void OnClickOpenLink() => App.Host.OpenLink(LinkVariable.Value);

    protected override void Start() => Listen(Button.Clicked, OnClickOpenLink);
}
