/*
 * Shows part of a pile and carries the pile's id and source, which a tap sends on to
 * CurrencyCollectableManager. The manager calls Init after taking the object from the pool, then
 * ThrowToPosition if the target lies elsewhere.
 */
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Economy.Piles;

/// <summary>One of the objects that show a pile. A tap on any of them cashes in the whole pile.</summary>
public sealed class CurrencyCollectableObject : ObjectClickable
{
    public required CurrencyType CurrencyType { get; init; }

    public required ObjectMovingBase ObjectMoving { get; init; }

    public required MoneyCollectableClickedGameEvent OnMoneyClicked { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public string Id { get; private set; } = "";

    public string Source { get; private set; } = "";

    public string IdSource { get; private set; } = "";

    /// <summary>What this object added to its pile.</summary>
    public override float Price
    {
        get;
        set
        {
            // A negative value is logged and dropped, and the former price stays.
            if (value < 0) Log.Error("Cant set negative price");
            else field = value;
        }
    }

    public void Init(string id, float price, string source, string sourceId) =>
        (Id, Price, Source, IdSource) = (id, price, source, sourceId);

    public void ThrowToPosition(Vector3 position) => ObjectMoving.MoveToTarget(position);

    public override void OnClick()
    {
        // A tap during the throw does nothing; the object can be cashed in once it has stopped
        // moving.
        if (ObjectMoving.IsObjectMoving) return;

        OnPlaySound?.Raise(AudioGroupConstrant.ItemClick);
        // Price is not sent, because the manager pays the total it keeps under the id.
        OnMoneyClicked.Raise(new(Id, Source, IdSource, CurrencyType, Node.Position));
    }
}
