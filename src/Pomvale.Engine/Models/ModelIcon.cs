namespace Pomvale.Engine.Models;

/// <summary>Pictures of models for the interface.</summary>
public static class ModelIcon
{
    /// <summary>An icon whose model is neither built nor painted until it is first shown.</summary>
    /// <param name="size">Pixels along each side.</param>
    public static Sprite Of(string name, Func<Model> model, Viewpoint? from = null, int size = 256) =>
        Sprite.FromImage(name, () => ModelPainter.Paint(model(), size, from));
}
