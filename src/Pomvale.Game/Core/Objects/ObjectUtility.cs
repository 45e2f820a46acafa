namespace Pomvale.Game.Core.Objects;

/// <summary>Operations on any object.</summary>
public static class ObjectUtility
{
    /// <summary>Copies every public property, all of which must be writable, and then every public field.</summary>
    public static void CopyAllTo<T>(this T source, T target) where T : class
    {
        foreach (var property in typeof(T).GetProperties()) property.SetValue(target, property.GetValue(source));
        foreach (var field in typeof(T).GetFields().Where(field => !field.IsLiteral))
        {
            field.SetValue(target, field.GetValue(source));
        }
    }
}
