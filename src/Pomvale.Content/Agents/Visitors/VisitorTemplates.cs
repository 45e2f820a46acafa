/*
 * Assembles a complete node for the barker, the star or the thug whenever a manager asks for one.
 * Each builder first makes the animated actor, then hangs the tap area, marker and effects on its
 * node, then adds the customer component that ties these to the shared game data and events. The
 * task tree comes last, because it runs the very task objects that the component holds. All three
 * trees begin with a walk to a reserved place and end with a walk off the map; only the middle
 * differs.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.Agents.Visitors.Star;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>Builds the three special visitors.</summary>
public static class VisitorTemplates
{
    /// <summary>
    /// Joins the ThugAttackSkill to the PlaySkillTask that triggers it: both must carry this same
    /// id.
    /// </summary>
    internal const string Burst = "ThugAttack";

    /// <summary>Above that of the piles, which the star drops at his own feet.</summary>
    private const int TapPriority = 20;

    /// <summary>He has to stand out in a full dining room.</summary>
    private const float ThugSize = 1.25f;

    /// <summary>Clear of the tallest hat.</summary>
    private static readonly Vector3 Overhead = new(0, 7.8f, 0);

    /// <summary>
    /// The copy leaves the shared steam effect as it is. It hangs above the thug's head as his
    /// ObjectMoveAnim.
    /// </summary>
    private static readonly ParticleEffect Gloom = Fx.Steam with
    {
        Rate = 7,
        Area = (1.1, 0, 1.1),
        Size = (0.3f, 0.9f, 0),
        Colors = [Color.Hex(0x5B5470), Color.Hex(0x7C7391)],
    };

    /// <summary>
    /// Held back with playOnEnable: false and handed to the ThugAnimator as ParAttack, so that it
    /// does not go off when the thug appears.
    /// </summary>
    private static readonly ParticleEffect Ruckus = Fx.Dust with
    {
        Rate = 70,
        Spread = (30, 1, 30),
        Size = (0.6f, 1.7f, 0),
        Colors = [Color.Hex(0x7C7391), Color.Hex(0xA79DB8), Palette.Brick],
    };

    /// <summary>
    /// Walks in, waits with his offer, then leaves. The offer's state lives in the shared visitor
    /// assets and not in this node, so it outlasts the visitor himself.
    /// </summary>
    public static Node Barker(GameAssets assets)
    {
        var (visitors, kind) = (assets.Visitors, assets.Visitors.Barker);
        var sign = new Node("Sign");
        sign.Add(new ModelRenderer { Model = Props.Model(Prop.Sign) });
        // One sign serves twice: as the animator's decoration and, once the actor is built, as the
        // object that follows the right hand.
        var hands = new HumanAdsAnimator { Deco = [sign] };
        var actor = ActorNodes.Build("Barker", kind.Look, new Actor(), hands);
        hands.AddObjectFollowBone(sign, BoneID.RightHand);

        var node = actor.Node;
        var barker = node.Add(new CustomerSpecial_HumanAds
        {
            Actor = actor,
            CustomerGroupInfo = kind.Info,
            HumanAdsValueConfig = kind.Tuning,
            Collider = AddTapArea(node),
            ClickableObject = node.Add(new ClickableObject()),
            Icon = AddMarker(node, "video"),
            MoveToStore = WalkIn(assets, FreePlaceIds.AdVisitor),
            UnlockedItems = Progress(assets),
            ProfitSaveBonusData = assets.Profits.HumanAds,
            CurrentCountShow = visitors.OffersToday,
            OfferOwed = visitors.OfferOwed,
            CurrencyDataSystem = assets.Currencies.Store,
            EvEndHumanAds = visitors.OfferAnswered,
            EvHumanAdsCompleteAds = visitors.OfferCollected,
            EvShowCustomerNotify = assets.Guests.Appeared,
            OnShowUiEvent = assets.Windows.Show,
            OnGetUiEvent = assets.Windows.Get,
        });
        // Made after the component because it borrows the component and its collider; a second
        // collider here would not be the one that is tapped.
        var wait = new TaskCustomerSpecialWaiting_HumanAds
        {
            SpecialCustomer = barker,
            Collider = barker.Collider,
            OnShowUiEvent = assets.Windows.Show,
        };
        // The walk is taken from the component and not made again, so that the component and the
        // tree refer to one and the same task.
        node.AddTaskTree(TaskTrees.Sequence(barker.MoveToStore, wait.Named(TaskId.Waiting), Leave(assets)));
        return node;
    }

    /// <summary>
    /// Walks in, roams the map in one gait and then in another, strikes a pose and leaves. Coins
    /// fall through the shared pile event, and his profit goes to a record kept outside the node.
    /// </summary>
    public static Node Star(GameAssets assets)
    {
        var (kind, map) = (assets.Visitors.Star, assets.Places.Map);
        var actor = ActorNodes.Build("Star", kind.Look, new Actor(), new FakeStarAnimator());
        var node = actor.Node;
        node.AddEffect(Fx.Sparkles, (0, 3.5, 0));
        var countdown = node.AddBubble("Countdown", Overhead, size: 170);
        // The label sits inside the bubble's icon, so showing or hiding the countdown node takes
        // the seconds with it.
        var seconds = countdown.Icon.RectNode.AddLabel("Seconds", Theme.Number with { Size = 96 }).At(Anchor.Centre).Sized(130);

        var star = node.Add(new SpecialCustomer_FakeStar
        {
            Actor = actor,
            CustomerGroupInfo = kind.Info,
            FakeStarValueConfig = kind.Tuning,
            Col = AddTapArea(node),
            ClickableObject = node.Add(new ClickableObject()),
            ParMoney = node.AddEffect(Fx.CoinShower, (0, 5, 0), playOnEnable: false),
            IconNotify = AddMarker(node, "coins"),
            IconTimeCount = countdown.Node,
            TxtTimeCount = seconds,
            MoveToStore = WalkIn(assets, FreePlaceIds.Star),
            UnlockedItems = Progress(assets),
            FakeStarProfitSave = assets.Profits.FakeStar,
            EvMoneySpawn = assets.Piles.Spawn,
            EvShowCustomerNotify = assets.Guests.Appeared,
            EvFakeStar = assets.Visitors.StarTapped,
            OnPlaySound = assets.Sound.Play,
        });
        // The two roaming loops differ in gait and in TaskId; the id is what tells them apart.
        // FakeStarPose needs the finished component, which is one more reason to build the tree
        // last.
        node.AddTaskTree(TaskTrees.Sequence(
            star.MoveToStore,
            Wander(AnimatorRunnableID.Move).Named(TaskId.MoveFreeLoop),
            Wander(AnimatorRunnableID.MoveClick).Named(TaskId.MoveFreeLoopClick),
            new FakeStarPose { Star = star },
            Leave(assets)));
        return node;

        // Makes a new loop and a new roaming task on each call, so that the two stages share no
        // running state, only the map.
        SequenceTask Wander(AnimatorRunnableID gait) =>
            TaskTrees.Loop(new MoveFreeInMapNotIdle { SoMapObject = map, MoveAnimID = gait });
    }

    /// <summary>
    /// Walks in, then alternates between a cooldown and an attack until he is driven off, and
    /// leaves at the escape gait. The effects get a node of their own so that they can be enlarged
    /// together with his body.
    /// </summary>
    public static Node Thug(GameAssets assets)
    {
        var (visitors, kind, map) = (assets.Visitors, assets.Visitors.Thug, assets.Places.Map);
        var effects = new Node("Effects");
        var actor = ActorNodes.Build("Thug", kind.Look, new Actor(), new ThugAnimator
        {
            ParAttack = effects.AddEffect(Ruckus, (0, 0.6, 0), playOnEnable: false),
            ObjectMoveAnim = effects.AddEffect(Gloom, (0, 5.4, 0)).Node,
        });
        var node = actor.Node;
        node.AddChild(effects);
        // Only the body and the effects are scaled; the actor's own node is not. Whatever hangs
        // directly on that node must therefore be multiplied by ThugSize by hand, while effects
        // must not be: the gloom at 5.4 already ends up at 6.75.
        actor.ActorAnimator!.Animator.Node.LocalScale = effects.LocalScale = new(ThugSize);
        // With a scale of 1.25 the box grows from 5 by 12 by 5 to 6.25 by 15 by 6.25, and its
        // centre rises from 6 to 7.5, which keeps its base on the ground.
        AddTapArea(node, ThugSize);
        node.Add(new ThugAttackSkill { Id = Burst, Actor = actor, SoMapObject = map, Radius = 18, TimeDuration = 2 });
        node.Add(new ThugSkill());
        node.Add(new ThugBeAttack { Id = VisitorAssets.ThugHitId, Actor = actor, EvThugAttack = visitors.ThugHit });
        // Hangs on the unscaled node, so its height is multiplied here: 7.8 becomes 9.75.
        var bar = node.AddChild(WorldCanvas.Create("Damage", Overhead * ThugSize)).AddBar("Bar", Tone.Rose);
        bar.RectNode.At(Anchor.Bottom).Sized(340, 64);

        // Receives the same ThugHit event as ThugBeAttack above, so both must be given the same
        // object for a hit to reach this component.
        var thug = node.Add(new SpecialCustomer_Thug
        {
            Actor = actor,
            CustomerGroupInfo = kind.Info,
            ThugValueConfig = kind.Tuning,
            SoMapObject = map,
            ClickableObject = node.Add(new ClickableObject()),
            ParHit = effects.AddEffect(Fx.Stars, (0, 5.5, 0), playOnEnable: false),
            Icon = AddMarker(node, "hand", ThugSize),
            ProgressBar = bar,
            MoveToStore = WalkIn(assets, FreePlaceIds.Thug),
            WaitingCoolDown = new ThugWaitingAttack(),
            PlaySkillTask = new() { IdSkill = Burst },
            EvShowCustomerNotify = assets.Guests.Appeared,
            EvThugStartInStore = visitors.ThugArrived,
            EvThugAttack = visitors.ThugHit,
            EvThugCustomer = visitors.ThugDrivenOff,
            OnPlaySound = assets.Sound.Play,
        });
        // The cooldown comes first in the loop, so the dining room has a pause before the first
        // attack. Both tasks are the component's own.
        node.AddTaskTree(TaskTrees.Sequence(
            thug.MoveToStore,
            TaskTrees.Loop(thug.WaitingCoolDown, thug.PlaySkillTask).Named(TaskId.ThugAttackDuring),
            Leave(assets, AnimatorRunnableID.MoveEscape)));
        return node;
    }

    /// <summary>
    /// Generous, and tall enough to take in the marker: two of the three are tapped in a hurry. It grows with a visitor
    /// who is drawn larger, whose marker rides higher.
    /// </summary>
    private static BoxCollider AddTapArea(Node node, float scale = 1) => node.Add(new BoxCollider
    {
        Size = new Vector3(5, 12, 5) * scale,
        Center = new Vector3(0, 6, 0) * scale,
        Priority = TapPriority,
    });

    /// <summary>
    /// Height and size grow by the same factor: at 1.25 the bubble moves from 7.8 to 9.75 and
    /// widens from 180 to 225. The bubble's node is returned so that the component can show and
    /// hide the whole marker.
    /// </summary>
    private static RectNode AddMarker(Node node, string picture, float scale = 1)
    {
        var bubble = node.AddBubble("Marker", Overhead * scale, picture, size: 180 * scale);
        bubble.Icon.Pulsing();
        return bubble.Node;
    }

    /// <summary>
    /// The arguments go by position: dishes learned, then guests, then facilities.
    /// </summary>
    private static UnlockedItems Progress(GameAssets assets) =>
        new(assets.Foods.LearnedCount, assets.Guests.UnlockedNumber, assets.Facilities.UnlockedNumber);

    /// <summary>
    /// A new task for each visitor, since a task belongs to one tree. The place id keeps the three
    /// visitors from heading for the same spot.
    /// </summary>
    private static MoveToStore WalkIn(GameAssets assets, int place) =>
        new() { SoMapObject = assets.Places.Map, IdFreePlace = place };

    /// <summary>
    /// DeSpawnInEnd makes this the end of the visitor's life, so it has to be the last step of a
    /// sequence.
    /// </summary>
    private static MoveToDestroyPoint Leave(GameAssets assets, AnimatorRunnableID gait = AnimatorRunnableID.Move) =>
        new() { SoMapObject = assets.Places.Map, MoveAnimID = gait, TimeVanish = 0.35f, DeSpawnInEnd = true };
}
