/*
 * Builds the behaviour trees that take guests to the buffet and the garden. AfterDinner offers
 * both areas to a group that has dined, while BuffetGroup and GardenGroup wrap one area in a
 * complete group that spawns, stays and ends. MemberTasks gives the single guest its trees under
 * TaskIds, by which group tasks name them, so the ids must agree. AddToBuffet and AddToGarden
 * place the spawners, whose rules hold the group templates from VisitAssets. Tuning is read while
 * a tree is built, so the imports must come before.
 */
using Pomvale.Content.Agents.Buffet;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Content.Agents.AreaVisits;

/// <summary>The task trees of visits to the buffet and the garden, and the spawners that live in those areas.</summary>
internal static class VisitTemplates
{
    /// <summary>What a guest needs for services and areas, besides its tasks for dining.</summary>
    public static BehaviourTask[] MemberTasks(GameAssets assets)
    {
        // The seconds for wandering in the garden are copied out of the tuning when the list is
        // built, so a tuning that is replaced later does not reach these tasks.
        var (map, buffet, visits) = (assets.Places.Map, assets.Places.Buffet, assets.Visits);
        return
        [
            TaskTrees.Sequence(new ActorWaitingService(), UseService()).Named(TaskId.ActorUseService),
            UseService().Named(TaskId.ActorUseServiceImmediately),
            TaskTrees.Sequence(
                new MoveToBuffetTable { SoMapObject = map, SoBuffetMapObject = buffet },
                new WaitingFoodBuffet { SoBuffetMapObject = buffet, ActorBuffetConfig = assets.Buffet.Eaters })
                .Named(TaskId.ActorUseBuffet),
            new MoveAndPauseByTime
            {
                SoMapObject = map,
                IdFreePlace = FreePlaceIds.Garden,
                TimeMove = visits.Tuning.GardenWanderSeconds,
            }.Named(TaskId.ActorMoveAndIdle),
        ];

        // Makes a new task at each call, so the tree that waits first and the one that starts at
        // once do not share an instance.
        ActorUseService UseService() => new() { SoMapObject = map, AnimCustomerCache = visits.ServiceAnimations };
    }

    /// <summary>Where diners may go once they have paid.</summary>
    public static CustomerRandomUseAreaTask AfterDinner(GameAssets assets, GroupActor group, LifeCycleInfo areas) => new()
    {
        PercentContinue = assets.Visits.Tuning.PercentVisitAreas,
        ChildTasks = [Buffet(assets, group, areas, assets.Buffet.Eaters.PercentUse), Garden(assets, group, areas)],
    };

    /// <summary>
    /// Passes a fixed 100 where AfterDinner passes the tuned PercentUse, because this group has
    /// come for nothing but the buffet.
    /// </summary>
    public static Node BuffetGroup(GameAssets assets) =>
        Group("Buffet group", assets, (group, areas) => Buffet(assets, group, areas, percentUse: new(100)));

    /// <summary>
    /// Uses the same garden visit as AfterDinner, with the same tuned percentage for services; only
    /// the frame of spawning and ending differs.
    /// </summary>
    public static Node GardenGroup(GameAssets assets) =>
        Group("Garden group", assets, (group, areas) => Garden(assets, group, areas));

    /// <param name="map">A node inside the open area that lies at the map's origin.</param>
    public static void AddToBuffet(Node map, GameAssets assets)
    {
        // Doorways and spawn spots come from the valley's plan in map coordinates and are used as
        // positions under this node, which is why it has to lie at the origin.
        BuffetNodes.AddDoors(map, assets);
        map.Add(new SpawnCustomerBuffet
        {
            SoMapObject = assets.Places.Map,
            SoBuffet = assets.Places.Buffet,
            BuffetValueConfig = assets.Buffet.Crowd,
            RuleSpawn = map.Add(Rule(assets, assets.Visits.BuffetGroup)),
            PosSpawn = map.AddSpots("Spawn", assets.Valley.Plan.Spots.BuffetSpawns),
        });
    }

    /// <inheritdoc cref="AddToBuffet"/>
    public static void AddToGarden(Node map, GameAssets assets) => map.Add(new SpawnCustomerInGarden
    {
        SoMapObject = assets.Places.Map,
        GardenValueConfig = assets.Visits.Garden,
        RuleSpawn = map.Add(Rule(assets, assets.Visits.GardenGroup)),
        PosSpawn = map.AddSpots("Spawn", assets.Valley.Plan.Spots.GardenSpawns),
    });

    /// <summary>
    /// Each call makes a new rule, which the caller adds to its own area's node. The rules refer to
    /// the same guest types, unlocks and announcements and differ only in the group's template.
    /// </summary>
    private static RuleSpawnCustomerArea Rule(GameAssets assets, Template group) => new()
    {
        CustomerGroupTypeData = assets.Guests.Types,
        CustomerUnlockData = assets.Guests.Unlocks,
        CustomerNotificationData = assets.Guests.Unannounced,
        OnUnlockCustomer = assets.Guests.Unlocked,
        GroupCustomerTemplate = group,
    };

    /// <summary>
    /// The stay comes in as a function because the area's task needs the group and its
    /// LifeCycleInfo, and both are only made in here, on the new node.
    /// </summary>
    private static Node Group(string name, GameAssets assets, Func<GroupActor, LifeCycleInfo, BehaviourTask> stay)
    {
        var node = new Node(name);
        var group = node.Add(new GroupCustomerBase { Actor = node.Add(new Actor()) });
        // The order matters: the members are spawned before the stay that moves them, and GroupEnd
        // closes the sequence once the stay is over.
        node.AddTaskTree(TaskTrees.Sequence(
            new GroupSpawnActor { DisCustomer = 2 },
            stay(group, node.Add(new LifeCycleInfo())),
            new GroupEnd { SoMapObject = assets.Places.Map }));
        return node;
    }

    /// <summary>
    /// Besides returning the task, this changes the group's node, so it should be called once for
    /// each group. Garden has no such side effect.
    /// </summary>
    private static GroupUseBuffetArea Buffet(GameAssets assets, GroupActor group, LifeCycleInfo areas, Variable<float> percentUse)
    {
        // The register is added while the tree is built, not when the visit starts, so diners'
        // groups carry it too, whether or not they go to the buffet later.
        group.Node.Add(new CustomerBuffetRegister { SoBuffetMapObject = assets.Places.Buffet, GroupCustomer = group });
        // The buffet must already be among the area unlocks here, since the ! only quiets the
        // compiler and checks nothing. The children are listed in the order of a visit: walk in,
        // eat, then perhaps use a service.
        return new()
        {
            GroupCustomer = group,
            LifeCycleInfo = areas,
            AreaUnlockData = assets.Areas.Unlocks.GetAreaUnlockData(AreaIds.Buffet)!,
            SoMapObject = assets.Places.Map,
            BuffetValueConfig = assets.Buffet.Crowd,
            ChildTasks =
            [
                new GroupMoveFree { IdFreePlace = FreePlaceIds.Buffet },
                new GroupUseBuffetTask { SoBuffetMapObject = assets.Places.Buffet, PercentUse = percentUse },
                new GroupUseServiceImmediately
                {
                    SoCustomerService = assets.Places.BuffetServices,
                    PercentRunTask = assets.Visits.Tuning.PercentBuffetService,
                },
            ],
        };
    }

    /// <summary>
    /// GroupMoveFree stands here three times: to walk in, to wander under the id ActorMoveAndIdle,
    /// whose length MemberTasks sets, and to walk once more with the default task. The services are
    /// those that IdsIn lists for the garden when the tree is built, so they must have been
    /// imported by then.
    /// </summary>
    private static GroupUseGardenArea Garden(GameAssets assets, GroupActor group, LifeCycleInfo areas) => new()
    {
        GroupCustomer = group,
        LifeCycleInfo = areas,
        AreaUnlockData = assets.Areas.Unlocks.GetAreaUnlockData(AreaIds.Garden)!,
        SoMapObject = assets.Places.Map,
        GardenValueConfig = assets.Visits.Garden,
        ChildTasks =
        [
            new GroupMoveFree { IdFreePlace = FreePlaceIds.Garden },
            new GroupUsingService
            {
                SoCustomerService = assets.Places.Services,
                ServiceUse = assets.Services.IdsIn(AreaIds.Garden),
                IdPlaceWalkAround = FreePlaceIds.Garden,
                PercentRunTask = assets.Visits.Tuning.PercentGardenService,
            },
            new GroupMoveFree { IdFreePlace = FreePlaceIds.Garden, IdMoveFree = TaskId.ActorMoveAndIdle },
            new GroupMoveFree { IdFreePlace = FreePlaceIds.Garden },
        ],
    };
}
