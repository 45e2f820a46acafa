using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Objects;

namespace Pomvale.Game.Core.Items;

public enum CategoryItem { Common, Currency, Tool, Consumable }

/// <summary>
/// Something to collect, with its names, descriptions, icons and models by state. The texts are terms. Asking for a
/// state that it lacks gives the first entry.
/// </summary>
public abstract class BaseAbstractItem : DataAsset
{
    public const string DefaultState = "Default";

    private DictionarySprite[] icons = [new(DefaultState)];

    public int Id { get; init; }

    public CategoryItem CategoryItem { get; init; }

    public DictionaryString[] Names { get; init; } = [new(DefaultState)];

    public DictionaryString[] Descriptions { get; init; } = [new(DefaultState)];

    public DictionarySprite[] Icons { get => icons; init => icons = value; }

    public DictionaryModel[] Models { get; init; } = [new(DefaultState)];

    public string? Name => Names is [var first, ..] ? first.Value : "null";

    public string? Description => Descriptions is [var first, ..] ? first.Value : "";

    public virtual Sprite? Icon => GetIcon(0);

    public Template? Model => Models.FirstOrDefault()?.Value;

    public Sprite? PreviewIcon
    {
        get => Icon;
        set => GetIconDict(DefaultState)?.Value = value;
    }

    public Sprite? GetIcon(int index) => Icons.ElementAtOrDefault(index)?.Value;

    public Sprite? GetIcon(string state) => ValueIn(Icons, state);

    public string? GetDescription(string state) => ValueIn(Descriptions, state);

    public Template? GetModel(string state) => ValueIn(Models, state);

    public DictionarySprite? GetIconDict(string state) => Icons.Find(entry => entry.State == state);

    public void SetName(string name, string state = DefaultState) => SetAll(Names, state, name);

    public void SetDescription(string description) => SetAll(Descriptions, DefaultState, description);

    public void SetIcon(Sprite? icon) => SetAll(Icons, DefaultState, icon);

    /// <summary>Adds the state if the item lacks it.</summary>
    public void SetIcon(string state, Sprite? icon)
    {
        if (GetIconDict(state) is { } entry) entry.Value = icon;
        else new DictionarySprite(state, icon).AddTo(ref icons);
    }

    /// <summary>Calls back with the icon at once, and also when one that is named by address has loaded.</summary>
    public void LoadAssetAsync(Action<Sprite?> callback)
    {
        if (Icons is [{ ValueReference: { HasValidKey: true } reference }, ..]) reference.LoadAsyncAssets(callback);
        callback(Icon);
    }

    private static T? ValueIn<T>(IReadOnlyList<DictionaryObject<T>> entries, string state) where T : class =>
        (entries.FirstOrDefault(entry => entry.State == state) ?? entries.FirstOrDefault())?.Value;

    private static void SetAll<T>(IEnumerable<DictionaryObject<T>> entries, string state, T? value) where T : class
    {
        foreach (var entry in entries.Where(entry => entry.State == state)) entry.Value = value;
    }
}

/// <summary>The plain item, on which statues, post cards and the garden's rewards are built.</summary>
public class BaseItem : BaseAbstractItem;
