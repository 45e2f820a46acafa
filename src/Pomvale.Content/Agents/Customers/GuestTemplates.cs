/*
 * Builds a single guest and the dining group that guests visit in. Member gives a guest a body,
 * props for the hands and a set of tasks known by their ids. DiningGroup gives a group one task
 * tree that leads it from the queue to the table, through the meal and the bill, to the exit. The
 * two meet through TaskId: the group's flight, for example, names ActorMoveAngry, which is one of
 * the member's tasks, so an id has to be changed on both sides.
 */
using Pomvale.Content.Agents.AreaVisits;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Content.Agents.Customers;

/// <summary>Builds guests and their groups.</summary>
public static class GuestTemplates
{
    /// <summary>Clear of the tallest hat.</summary>
    private const float EmojiHeight = 7.4f;

    /// <summary>World units a second that a fright adds.</summary>
    private const float PanicSpeed = 6;

    /// <summary>
    /// Makes a new node at each call, so the two tasks that take this template never share one
    /// emoji. The emoji's node is switched on explicitly, whatever state AddEmoji leaves it in.
    /// </summary>
    private static readonly Template Emoji = () =>
    {
        var node = new Node("Emotion");
        node.AddEmoji(new(0, EmojiHeight, 0)).Node.Active = true;
        return node;
    };

    public static Node Member(GameAssets assets)
    {
        var map = assets.Places.Map;
        var hands = new CustomerAnimator
        {
            MenuOrder = Props.Loose(Prop.Menu),
            EatObjectLeft = Props.Loose(Prop.Knife),
            EatObjectRight = Props.Loose(Prop.Fork),
            AnimCustomerCache = assets.Visits.ServiceAnimations,
        };
        var guest = new CustomerBehaviour { CustomerValueConfig = assets.Guests.Tuning, SoMapObject = map };
        var node = ActorNodes.Build("Guest", assets.Cast["PassersBy"], guest, hands).Node;
        // The animator gets each prop twice: above as the object it handles, and here with the
        // bone that carries it. Both must be the same instance, or the prop that is handled would
        // not be the one in the hand.
        hands.AddObjectFollowBone(hands.MenuOrder, BoneID.BuffetHand);
        hands.AddObjectFollowBone(hands.EatObjectLeft, BoneID.LeftHand);
        hands.AddObjectFollowBone(hands.EatObjectRight, BoneID.RightHand);

        // A set and not a sequence: the order of the list is no order of play, and each task is
        // reached by its id. The two Leave tasks differ only in gait, so the id decides between a
        // calm exit and an angry one.
        node.AddTaskSet(
        [
            new WaitingInLineActorTask { SoMapObject = map }.Named(TaskId.ActorWaitingInLine),
            new FindingTableSlotActorTask { SoMapObject = map }.Named(TaskId.ActorFindTable),
            new OrderFoodActorTask().Named(TaskId.ActorOrder),
            new EatingActorTask().Named(TaskId.ActorEat),
            new PurchaseActorTask { SoMapObject = map }.Named(TaskId.ActorPurchase),
            new MoveFreePosition { SoMapObject = map }.Named(TaskId.ActorMoveFree),
            Leave(assets, AnimatorRunnableID.Move).Named(TaskId.ActorMoveToEnd),
            Leave(assets, AnimatorRunnableID.AngryMove).Named(TaskId.ActorMoveAngry),
            .. VisitTemplates.MemberTasks(assets),
        ]);
        return node;
    }

    public static Node DiningGroup(GameAssets assets)
    {
        var (node, map) = (new Node("Dining group"), assets.Places.Map);
        var group = node.Add(new GroupCustomer
        {
            Actor = node.Add(new Actor()),
            SoMapObject = map,
            CustomerValueConfig = assets.Guests.Tuning,
            GroupUsingService = new()
            {
                SoCustomerService = assets.Places.Services,
                ServiceUse = assets.Services.IdsIn(AreaIds.DiningRoom),
                IdPlaceWalkAround = FreePlaceIds.DiningRoom,
            },
        });

        // Shared by the meal and by AfterDinner below. Both need this one instance to work on the
        // same record.
        var areas = node.Add(new LifeCycleInfo());
        var queue = new GroupWaitingInLine { SoMapObject = map };
        // The steps of an undisturbed visit, in order. GroupUsingService is the very object that
        // was set on the group above, so the step in the tree and the property on the group stay
        // one. The queue has a variable of its own because it is listed again below.
        var visit = TaskTrees.Sequence(
            new GroupSpawnActor { DisCustomer = 2 },
            queue,
            new FindTable { SoMapObject = map },
            Order(assets, group).Named(TaskId.GroupOrder),
            new GroupEatRunTask
            {
                GroupActor = group,
                LifeCycleInfo = areas,
                ChildTasks = [new GroupEatTask().Named(TaskId.GroupEat)],
            },
            new GroupAngryInTable { EmojiPrefabs = Emoji }.Named(TaskId.GroupAngry),
            new GroupThrownGarbage { SoMapObject = map, ObjectClickCache = assets.Piles.Litter }.Named(TaskId.ThrownGarbage),
            Pay(assets, group),
            new SkillExtraMoney(),
            group.GroupUsingService,
            VisitTemplates.AfterDinner(assets, group, areas),
            new GroupEnd { SoMapObject = map });

        // The thug cancels every listed task but the fright, which leaves the root with the fright and the flight.
        var fright = new ScaryTask { EmojiPrefabs = Emoji, SpeedBonus = PanicSpeed }.Named(TaskId.BeAttackByThug);
        // Names the angry walk as the members' way out, where the GroupEnd that closes the visit
        // keeps its default.
        var flight = new GroupEnd { SoMapObject = map, IdTaskEnd = TaskId.ActorMoveAngry };
        // The queue lies inside the visit and the visit inside the root, so both are listed
        // explicitly for the thug's cancel to reach them. Were the visit not listed, the root
        // could not move on from it to the fright.
        node.AddTaskTree(TaskTrees.Sequence(visit, fright, flight), alsoListed: [visit, queue]);
        return node;
    }

    private static MoveToDestroyPoint Leave(GameAssets assets, AnimatorRunnableID gait) =>
        new() { SoMapObject = assets.Places.Map, MoveAnimID = gait, TimeVanish = 0.35f };

    /// <summary>
    /// Adds the rule to the group's node as a side effect, so the group must already be on a node,
    /// and a second call would add a second rule.
    /// </summary>
    private static GroupOrder Order(GameAssets assets, GroupCustomer group) => new()
    {
        EvShowCustomerNotify = assets.Guests.Appeared,
        RuleOrder = group.Node.Add(new GroupFoodOrderRule
        {
            GroupCustomer = group,
            OrderNum = assets.Orders.Count,
            FoodSystemData = assets.Foods.Levels,
            FoodSystem = assets.Foods.Catalogue,
            OrderFoodValueConfig = assets.Guests.OrderTuning,
        }),
    };

    /// <summary>
    /// Uses the same profit system that the customer manager on the map holds, so a change made
    /// there counts for the bill too.
    /// </summary>
    private static GroupPurchase Pay(GameAssets assets, GroupCustomer group) => new()
    {
        GroupCustomerBase = group,
        SoMapObject = assets.Places.Map,
        MoneyEffect = assets.Piles.MoneyEffect,
        CurrencyDataSystem = assets.Currencies.Store,
        ProfitSystem = assets.Profits.Customers,
        PercentPurchaseDouble = assets.Guests.DoubleBillChance,
    };
}
