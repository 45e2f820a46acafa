using Pomvale.Engine.Picking;
using Pomvale.Game.Core.Sound;

namespace Pomvale.Game.Progression.Rewards;

/// <summary>Something that lies in the garden until it is tapped. One tap collects every item of the same name.</summary>
public abstract class ItemClickable : Component, IPointerHandler
{
    /// <summary>Carries the name of the item that was tapped.</summary>
    public GameEvent<string>? ItemClickEvent { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public string ItemName { get; set; } = "";

    /// <summary>Set once the item has been collected.</summary>
    public bool IsClicked { get; private set; }

    public virtual void SetData(string name) => ItemName = name;

    /// <summary>Hears every tap on the channel. Begin with <see cref="TryClaim"/>.</summary>
    public abstract void OnClick(string id);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        ItemClickEvent?.Raise(ItemName);
        OnPlaySound?.Raise(AudioGroupConstrant.ItemClick);
    }

    protected override void OnEnable()
    {
        if (ItemClickEvent is not null) Listen(ItemClickEvent, OnClick);
    }

    /// <summary>True once, for the first tap that announces this item's name.</summary>
    protected bool TryClaim(string id) => id == ItemName && !IsClicked && (IsClicked = true);
}
