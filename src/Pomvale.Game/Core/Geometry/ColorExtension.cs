/*
 * Returns new colours and vectors and leaves the colour passed in unchanged, so callers must keep
 * the result.
 */
namespace Pomvale.Game.Core.Geometry;

/// <summary>Colours as vectors and numbers.</summary>
public static class ColorExtension
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Color ConverFloatToColorA(this float alpha) => new(0, 0, 0, alpha);

    public static Vector3 ConvertColortoVector3(this Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Alpha comes from the receiver, as the vector has none.
    /// </summary>
    public static Color CoppyFromVector3(this Color color, Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z, color.A);
}
