/*
 * Looks up an enabled camera by its node's exact name; the first match wins, and none gives null.
 */
using Pomvale.Engine.Rendering;

namespace Pomvale.Game.Core.Objects;

/// <summary>Finds cameras.</summary>
public static class CameraExtension
{
    public static Camera? GetCameraByName(string name) =>
        Application.Current.Scenes.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled && camera.Node.Name == name);
}
