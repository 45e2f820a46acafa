namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every picture can be drawn. The game itself would find out only when it first shows one.</summary>
public sealed class PicturesRule : IContentRule
{
    public void Check(Inspection content)
    {
        var folder = Path.Combine(content.App.Options.ContentFolder, "pictures");
        if (!Directory.Exists(folder)) return;

        foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(folder, path).Replace('\\', '/');
            try
            {
                content.App.Assets.Picture(Path.ChangeExtension(file, null)).ImageFor(pixels: 1);
            }
            catch (InvalidDataException error)
            {
                content.Import.Fault(new($"pictures/{file}"), error.Message);
            }
        }
    }
}
