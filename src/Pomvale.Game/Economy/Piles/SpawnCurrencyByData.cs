namespace Pomvale.Game.Economy.Piles;

/// <summary>Puts a feature's saved piles back on the map.</summary>
public sealed class SpawnCurrencyByData(CurrencyCollectSaveInfo currencyCollectData, MoneyCollectableSpawnGameEvent evMoneySpawn)
{
    /// <summary>Call it once, when the feature starts. A pile that has no place of its own lies at the first.</summary>
    public void SpawnCurrency(string source, string idSource, int maxVisualValue, IReadOnlyList<Node> posSpawn)
    {
        currencyCollectData.ReadData();
        foreach (var (i, pile) in currencyCollectData.CurrencyDataInfos.Index())
        {
            if (currencyCollectData.GetCurrencyCollect(pile.Type) is not { CurrencyValue: > 0 } saved) continue;

            var place = posSpawn[i < posSpawn.Count ? i : 0].Position;
            evMoneySpawn.Raise(
                new(pile.IdCurrencyCollect, source, idSource, pile.Type, saved.CurrencyValue, place, maxVisualValue));
            saved.CurrencyValue = 0;
        }

        // Not before now, or the first pile to come back would write over those that are still to come.
        currencyCollectData.FollowPiles();
    }
}
