using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Effects;

/// <summary>A text that bursts up with an authored animation, such as the experience just gained.</summary>
public sealed class TextVFX : Element
{
    public required TweenPlayer TweenPlayer { get; init; }

    public required Label ContentText { get; init; }

    public void SetTextAndPlay(string text)
    {
        ContentText.Text = text;
        PlayVFX();
    }

    public void PlayVFX() => TweenPlayer.Restart();

    // A burst that is cut off by its window closing must not hang there when the window opens again.
    protected override void OnEnable() => TweenPlayer.Rewind();
}
