namespace Pomvale.Engine.Assets;

/// <summary>Builds a fresh node tree that is in no scene yet, so none of its hooks has run.</summary>
public delegate Node Template();

/// <summary>What can be found by address (templates, clips, settings), and every data asset of the run.</summary>
public sealed class AssetLibrary(Application app)
{
    private const int FirstSweep = 4096;

    private readonly Dictionary<string, object> byAddress = [];
    private readonly List<WeakReference<DataAsset>> dataAssets = [];
    private int sweepAt = FirstSweep;

    /// <summary>The data assets that are kept track of, with those that have gone since the last sweep.</summary>
    public int DataAssetCount => dataAssets.Count;

    public void Register(string address, Template template) => Register<Template>(address, template);

    public void Register<T>(string address, T asset) where T : class
    {
        if (!byAddress.TryAdd(address, asset)) throw new InvalidOperationException($"The address '{address}' is taken.");
    }

    public T? Find<T>(string address) where T : class => byAddress.GetValueOrDefault(address) as T;

    public T Load<T>(string address) where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the address '{address}'.");

    public IEnumerable<(string Address, T Asset)> All<T>() where T : class =>
        byAddress.Where(pair => pair.Value is T).Select(pair => (pair.Key, (T)pair.Value));

    /// <summary>The picture in <c>content/pictures/NAME.svg</c>; the name may hold folders.</summary>
    public Sprite Picture(string name) => Find<Sprite>(PictureAddress(name)) ?? AddPicture(name);

    /// <summary>Every picture in <c>content/pictures</c>.</summary>
    public IEnumerable<Sprite> AllPictures()
    {
        var folder = Path.Combine(app.Options.ContentFolder, "pictures");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Picture(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')));
    }

    /// <summary>Builds the template at once, under <paramref name="parent"/> or else in the active scene.</summary>
    public Node Instantiate(string address, Node? parent = null) =>
        (parent ?? app.Scenes.Active.Root).AddChild(Load<Template>(address)());

    /// <summary>Builds the template a frame later.</summary>
    public async Task<Node> InstantiateAsync(string address, Node? parent = null)
    {
        await Wait.NextFrame;
        return Instantiate(address, parent);
    }

    /// <summary>Puts every data asset back as authored and drops the listeners that the old scenes left behind.</summary>
    public void Reload()
    {
        var assets = dataAssets.Select(weak => weak.TryGetTarget(out var asset) ? asset : null).OfType<DataAsset>().ToList();
        assets.ForEach(asset => asset.Forget());
        assets.ForEach(asset => app.Log.Guard(asset.OnReload));
    }

    internal void Track(DataAsset asset)
    {
        // The channels of buttons and tiles come and go for as long as the game runs.
        if (dataAssets.Count >= sweepAt)
        {
            dataAssets.RemoveAll(weak => !weak.TryGetTarget(out _));
            sweepAt = Math.Max(FirstSweep, dataAssets.Count * 2);
        }

        dataAssets.Add(new(asset));
    }

    private static string PictureAddress(string name) => $"pictures/{name}.svg";

    private Sprite AddPicture(string name)
    {
        var address = PictureAddress(name);
        var path = Path.Combine(app.Options.ContentFolder, address);
        if (!File.Exists(path)) throw new FileNotFoundException($"There is no picture '{name}': {address} is missing.", path);

        var picture = Sprite.FromSvg(name, () => File.ReadAllText(path));
        Register(address, picture);
        return picture;
    }
}
