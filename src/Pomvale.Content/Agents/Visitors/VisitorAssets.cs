using Pomvale.Content.Agents.Staff;
using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.Agents.Visitors.Star;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>The special visitors.</summary>
public sealed class VisitorAssets
{
    /// <summary>The id under which the thug takes the guard's blows.</summary>
    public const string ThugHitId = "ThugBeAttack";

    /// <summary>The blows that characters deal, the guard's and the thug's, and the thug's receiver of the guard's.</summary>
    public IDSkill Combat { get; } = new()
    {
        IdSkills = [StaffTemplates.GuardBlow, VisitorTemplates.Burst],
        IdBeAttack = [ThugHitId],
    };

    /// <summary>The visitor of this kind has been unlocked during play.</summary>
    public GameEvent<int> Unlocked { get; } = new();

    /// <summary>The thug has walked in; this is his character.</summary>
    public GameEvent<Actor> ThugArrived { get; } = new();

    /// <summary>The guard has dealt the thug this much damage.</summary>
    public GameEvent<float> ThugHit { get; } = new();

    /// <summary>The thug has had enough.</summary>
    public GameEvent ThugDrivenOff { get; } = new();

    /// <summary>A visit has ended in which the star was tapped.</summary>
    public GameEvent StarTapped { get; } = new();

    /// <summary>The ad offer's video has been watched (true), or the offer has been declined.</summary>
    public GameEvent<bool> OfferAnswered { get; } = new();

    /// <summary>The thanks for the video have been closed.</summary>
    public GameEvent OfferCollected { get; } = new();

    /// <summary>The ad offers that have been paid today.</summary>
    public IntegerDailyResetData OffersToday => field ??= new("HumanAdsCountShow");

    /// <summary>A watched video's sum that has not been collected yet.</summary>
    public ValueSave<int> OfferOwed => field ??= new("HumanAdsOwed", 0);

    public VisitorKind<HumanAdsValueConfig> Barker { get; internal set; } = null!;

    public VisitorKind<FakeStarValueConfig> Star { get; internal set; } = null!;

    public VisitorKind<ThugValueConfig> Thug { get; internal set; } = null!;
}

/// <summary>One special visitor: his entry among the guests, his look and his tuning.</summary>
public sealed record VisitorKind<TTuning>(CustomerGroupInfo Info, Look Look, TTuning Tuning) where TTuning : SpecialValueConfig;
