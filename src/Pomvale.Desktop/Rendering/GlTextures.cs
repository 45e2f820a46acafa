/*
 * Creates single-channel float textures with linear filtering and clamped edges, either filled
 * from an array or left as bare storage to be drawn into.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

internal static class GlTextures
{
    /// <summary>A one-channel texture that blends between its texels. It is left bound to the active unit.</summary>
    public static unsafe uint CreateSmoothTexture(
        this GL gl, InternalFormat stored, PixelFormat channel, int width, int height, float[]? texels = null)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        // Unpack settings belong to the whole context and may hold another user's values. Zero
        // means that rows follow each other without gaps.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(float));
        // A null array pins to a null pointer, for which OpenGL reserves the storage and leaves
        // its contents undefined.
        fixed (float* first = texels)
            gl.TexImage2D(GLEnum.Texture2D, 0, stored, (uint)width, (uint)height, 0, channel, PixelType.Float, first);

        // Only level 0 exists, and the default minifying filter expects mipmaps, without which the
        // texture would be incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
