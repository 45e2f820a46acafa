namespace Pomvale.Game.Core.StartUp;

/// <summary>Sets the frame rate before anything is drawn.</summary>
public sealed class ApplicationConfig : Component
{
    protected override void OnCreate() => App.Graphics.TargetFrameRate = 60;
}
