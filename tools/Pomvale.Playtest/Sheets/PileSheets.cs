/*
 * Puts the pile models first and the litter after them on one sheet, each labelled with its key.
 */
using Pomvale.Content.Economy.Piles;

namespace Pomvale.Playtest.Sheets;

/// <summary>The piles and the litter.</summary>
public sealed class PileSheets : ISheets
{
    public IEnumerable<ContactSheet> Sheets =>
    [
        new("piles", _ =>
        [
            .. PileModels.Piles.Select(pile => new Exhibit($"{pile.Key}", pile.Value)),
            .. PileModels.Litter.Select(litter => new Exhibit(litter.Key, litter.Value)),
        ]),
    ];
}
