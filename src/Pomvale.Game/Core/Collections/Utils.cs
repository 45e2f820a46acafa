namespace Pomvale.Game.Core.Collections;

/// <summary>Conversions of whole arrays.</summary>
public static class Utils
{
    /// <summary>Each element that is a <typeparamref name="TOutput"/>, and null in the place of each that is not.</summary>
    public static TOutput?[]? ConvertAllAs<TInput, TOutput>(TInput[]? array) where TOutput : class =>
        array is null ? null : Array.ConvertAll(array, item => item as TOutput);
}
