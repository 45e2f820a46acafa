/*
 * Walks the area catalogue and tests each area against the floor plan, then, if it has a price,
 * against the templates its two model paths name.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.World.Areas;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>An area that is for sale has something to tap, and asks for nothing that its purchase would not enforce.</summary>
public sealed class AreasRule : IContentRule
{
    public void Check(Inspection content)
    {
        content.Term(new(nameof(AreaUnlockObject)), TermConstants.UI_UnlockNotification.NotEnoughLike);
        foreach (var area in content.Assets.Areas.Catalogue.AreaInfos)
        {
            var place = content.PlaceOf(area);
            // An empty list passes, as does exactly one condition of either kind; two like
            // conditions fail.
            var isEnforced = area.ConditionsUnlock is [] or [UnlockConditionNoneData or UnlockConditionLikeData];
            content.Require(isEnforced, place, "an area can ask only for likes");
            content.Require(content.Assets.Valley.Plan.Areas.ContainsKey(area.Id), place, "the floor plan has no such area");
            // A free area skips the template lookups, so its paths are not tested.
            if (area.Price == 0) continue;

            content.Address<Template>(place, area.AreaModelPath);
            content.Address<Template>(place, area.AreaLockModelPath);
        }
    }
}
