using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Core.Collections;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff.Abilities;

/// <summary>At one advertising level: the seconds in which the held button calls a group, by the caller's level.</summary>
public sealed record InviteInfo(int Id, IReadOnlyList<float> InviteTime)
{
    public float GetCurInviteTime(int level) => InviteTime.AtLevel(level);
}

/// <summary>How fast the caller invites guests while the player holds the call button.</summary>
public sealed class StaffAbilityCallCustomerAdvertiseData(
    AdvertiseDataSaveData advertising, IReadOnlyList<InviteInfo> inviteInfos) : StaffAbilityBaseData
{
    private static readonly InviteInfo NoInvitation = new(0, []);

    private readonly IdIndex<InviteInfo> index = new(inviteInfos, info => info.Id, "Invite info", "Invite info is duplicated");

    /// <summary>An empty entry when the current level of advertising has none.</summary>
    public InviteInfo GetCurrentInviteInfo() => index.TryFind(advertising.CurAdvertise) ?? NoInvitation;

    public override InformationTextData? GetInformation(int currentLevelIndex)
    {
        if (index.TryFind(advertising.CurAdvertise) is { } info)
        {
            return Line("CallCustomerAdvertise", "INVITE_TIME", info.InviteTime, currentLevelIndex);
        }

        App.Log.Error($"Level info with id {advertising.CurAdvertise} is not existed");
        return null;
    }
}
