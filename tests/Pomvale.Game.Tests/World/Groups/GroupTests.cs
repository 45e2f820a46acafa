using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.World.Groups;

public sealed class GroupTests : WorldTest
{
    /// <summary>
    /// The numbers only have to match between the service, the free place and the settings of the
    /// group.
    /// </summary>
    private const int Swing = 7;
    private const int Lawn = 3;

    [Fact]
    public void A_pooled_group_gives_back_its_own_prime_and_leaves_the_registry()
    {
        var spawnSlot = Slot(0, 0);
        // Counted after the slot has been made, so that the slot's own id is not among the free
        // ones.
        var free = IdTargetPoint.FreePrimeCount;
        for (var visit = 1; visit <= 3; visit++)
        {
            var group = App.Pool.Spawn<GroupCustomer>(BuildGroup);
            group.Init();
            // The group now points at a slot that it does not own. On its return to the pool it
            // must give back the number it took itself and not the id of this slot, or another
            // point could later receive the same id.
            group.Position = spawnSlot;
            group.Actors.AddRange([Walker(spawnSlot), Walker(spawnSlot)]);
            Map.TryAddCustomerBuffet(group);
            // Added a second time on purpose: the group must be listed once and its two members
            // counted once.
            Map.TryAddCustomerBuffet(group);
            Assert.Equal((visit, group, 2), (group.IdGroup, Map.GroupCustomer.Single(), Map.CustomerNumber.NumCustomerBuffet));

            App.Pool.Despawn(group.Node);
        }

        Assert.Equal((0, 0), (Map.GroupCustomer.Count, Map.CustomerNumber.NumCustomerBuffet));
        Assert.Equal(free, IdTargetPoint.FreePrimeCount);
        // Drawing as many numbers as are free would bring up the slot's id if it had been given
        // back by mistake.
        Assert.DoesNotContain(spawnSlot.Id, Enumerable.Range(0, free).Select(_ => IdTargetPoint.FindPrimeNumberId()));
    }

    [Fact]
    public void Once_initialised_a_group_sends_one_member_to_the_service_and_the_other_for_a_stroll()
    {
        var paid = new List<float>();
        Assets.Piles.Spawn.AddListener(pile => paid.Add(pile.Money));
        Root.Add(new FreePlace { Id = Lawn, SoMapObject = Map, TransformSlots = Points(1, z: -5) });
        Root.Add(new ServicePlace_FixPosition
        {
            IdMoney = "Swing",
            Service = new SwingService { IdService = Swing, IdGroupService = 1 },
            SoServiceCustomer = Assets.Places.Services,
            PositionSlots = Points(1, z: 8),
            PositionSlotsEnd = Points(1, z: 10),
            PositionMoney = Points(1),
            EvMoneySpawn = Assets.Piles.Spawn,
        });
        var group = App.Pool.Spawn<GroupCustomer>(BuildGroup);
        // These steps pass before Init, while the group has no members. They must not use up its
        // tasks, or nobody would be sent anywhere below.
        Step(5);

        group.Init();
        group.Actors.AddRange([Member(), Member()]);
        Play(2);

        // The price of 12.5 arrives as a pile of 12. The first member ends at Z 10, the end slot
        // of the service, and the second close to Z -5, the slot of the lawn.
        Assert.Equal([12], paid);
        Assert.Equal(10, group.Actors[0].Node.Position.Z);
        Assert.Equal(-5, group.Actors[1].Node.Position.Z, 0.5f);
        Assert.True(group.GroupUsingService.IsComplete);

        Actor Member() => Walker(
            Slot(0, 0),
            new UseService { TimeCoolDown = 1 }.Named(TaskId.ActorUseService),
            new MoveFreePosition { SoMapObject = Map }.Named(TaskId.ActorMoveFree));
    }

    private Node BuildGroup()
    {
        var node = new Node("Group");
        // The same object goes into the task tree and into GroupCustomer, so the test can read
        // from the group whether the running task is complete.
        var services =
            new GroupUsingService { SoCustomerService = Assets.Places.Services, ServiceUse = [Swing], IdPlaceWalkAround = Lawn };
        // With no prefabs there is no litter to throw, and the sequence can go on to the services.
        var litter = new GroupThrownGarbage { SoMapObject = Map, ObjectClickCache = new() { PrefabsGarbage = [] } };
        node.AddTaskTree(TaskTrees.Sequence(litter.Named(TaskId.ThrownGarbage), services));
        node.Add(new GroupCustomer
        {
            Actor = node.Add(new Actor()),
            SoMapObject = Map,
            CustomerValueConfig = new() { PercentUseService = 100 },
            GroupUsingService = services,
        });
        return node;
    }

    private sealed class SwingService : ServiceBase
    {
        public override float GetPrice() => 12.5f;

        public override int UseTimes() => 1;
    }

    private sealed class UseService : WaitingCoolDown
    {
        /// <summary>
        /// A place with a free slot must have been assigned by now, as neither is checked for null.
        /// The slot is taken before the order is made, so the member already stands at the service
        /// when it orders.
        /// </summary>
        public override void Begin()
        {
            base.Begin();
            OwnActor.Position = OwnActor.ActorServicePlace!.ListSlot.PopSlot()!;
            OwnActor.ActorServicePlace.OrderService(OwnActor);
        }

        /// <summary>
        /// Reports to the place after the one second of waiting, which leaves time for the rest
        /// within the two seconds that the test plays.
        /// </summary>
        public override void End() => OwnActor.ActorServicePlace!.ServiceComplete(OwnActor);
    }
}
