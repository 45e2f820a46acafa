using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Something that must hold before a facility, dish, guest or member of staff can be had.</summary>
public abstract class UnlockConditionBaseData : DataAsset
{
    public abstract bool IsMeetUnlockRequirement();

    /// <summary>The line that tells the player what is needed; none when there is nothing to show.</summary>
    public virtual InformationTextData? GetInformation() => null;

    /// <summary>What tapping that line does, such as leading the player to the thing needed; none for nothing.</summary>
    public virtual Action? OnRequirement() => null;

    protected InformationTextData Line(SpriteSO sprite, string term, string parameter, string value) =>
        new() { Icon = sprite.Sprite, Text = term, Parameters = [new(parameter, value)], IsMet = IsMeetUnlockRequirement() };

    protected string ListOfNames(IEnumerable<string?> terms) =>
        string.Join(", ", terms.OfType<string>().Select(term => App.Localization.Translate(term)));
}

/// <summary>What the holders ask of their lists of conditions.</summary>
public static class UnlockConditionLists
{
    public static bool AreAllMet(this IReadOnlyList<UnlockConditionBaseData> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].IsMeetUnlockRequirement()) return false;
        }

        return true;
    }

    public static List<InformationTextData> Lines(this IEnumerable<UnlockConditionBaseData> conditions) =>
        [.. conditions.Select(condition => condition.GetInformation()).OfType<InformationTextData>()];

    /// <summary>What the first like condition asks for; 0 without one.</summary>
    public static int LikesRequired(this IEnumerable<UnlockConditionBaseData> conditions) =>
        conditions.OfType<UnlockConditionLikeData>().FirstOrDefault()?.LikeRequire ?? 0;
}
