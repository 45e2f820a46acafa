/*
 * Registers a builder for each staff id and holds the builders, apart from the marketer's, which
 * comes from MarketerNodes. A builder here starts from a StaffFigure, which supplies the node,
 * actor, post and, where needed, the clock, level and abilities. It then gives the node a task
 * tree and adds the trade's behaviour, which it returns. Tasks, behaviours and skills find each
 * other through shared objects or matching ids, so both ends of such a link must change together.
 */
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Agents.Staff.Caller;
using Pomvale.Game.Agents.Staff.Cleaners;
using Pomvale.Game.Agents.Staff.Collector;
using Pomvale.Game.Agents.Staff.Guard;
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.Agents.Staff.TipMaker;
using Pomvale.Game.Agents.Staff.Waiter;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

using static Pomvale.Content.World.Characters.TaskTrees;

namespace Pomvale.Content.Agents.Staff;

/// <summary>Builds each member of staff, with their props and their task tree.</summary>
public static class StaffTemplates
{
    /// <summary>
    /// Links three places: the PlaySkillTask and the SkillAttack in Guard, and the list of blows in
    /// VisitorAssets.Combat.
    /// </summary>
    internal const string GuardBlow = "GuardBlow";

    /// <summary>
    /// Builds no character itself; it only registers functions and lists their addresses.
    /// </summary>
    public static void Install(Application app, GameAssets assets)
    {
        Add(StaffIds.Waiter, Waiter);
        Add(StaffIds.Cleaner, Cleaner);
        Add(StaffIds.MoneyCollector, MoneyCollector);
        Add(StaffIds.KitchenCleaner, KitchenCleaner);
        Add(StaffIds.Caller, Caller);
        Add(StaffIds.Guard, Guard);
        Add(StaffIds.TipMaker, TipMaker);
        Add(StaffIds.Marketer, MarketerNodes.Character);

        void Add(int id, Func<GameAssets, StaffBehaviour> build)
        {
            // The guard, with id 6, gets "Staff/6". The same string goes to the registry and to
            // the template list, so an address read from the list is one that was registered.
            var address = $"Staff/{id}";
            // The builder runs when this function is called, not during Install. The tuning and
            // other assets it reads must be set by then.
            app.Assets.Register(address, () => build(assets).Node);
            assets.Staff.Templates.StaffRefInfo.Add(new(id, address));
        }
    }

    private static WaiterBehaviour Waiter(GameAssets assets)
    {
        var (map, tuning) = (assets.Places.Map, assets.Staff.Tuning.Waiter);
        var hands = new WaiterAnimator { WorkObjects = [Props.Loose(Prop.Tray)] };
        // The waiter and the cleaner pass holdsProp: false and tie their own props to the hand
        // bones.
        var staff = new StaffFigure(assets, StaffIds.Waiter, nameof(Waiter), hands, Clips.TakeOrder, holdsProp: false);
        hands.AddObjectFollowBone(hands.WorkObjects[0], BoneID.LeftHand);

        // This one task is both the child of the finder and its MoveToDinnerTable. With two
        // separate instances the finder would refer to a task that is not in the tree.
        var serve = new MoveToDinnerTable { SoMapObject = map, TimeOrderDelay = tuning.TimeOrderDelay };
        var round = new FindOrderTask { SoMapObject = map, MoveToDinnerTable = serve, ChildTasks = [serve] };
        // The sequence holds the figure's own clock, as do the working tasks of the cleaner, the
        // money collector and the caller.
        staff.WorksInShifts(new SequenceTask_CompleteAllChild
        {
            StaffCoolDownTimeState = staff.Clock,
            ChildTasks = [round.Named(TaskId.StaffFindOrderTask)],
        });
        return staff.Node.Add(new WaiterBehaviour { Actor = staff.Actor, Post = staff.Post, StaffValueConfig = tuning });
    }

    private static Staff_CleanGarbage Cleaner(GameAssets assets)
    {
        // Mug and broom both follow the right hand, and the animator knows them apart as ObjIdle
        // and ObjWork.
        var hands = new Staff_CleanGarbageAnim { ObjIdle = Props.Loose(Prop.Mug), ObjWork = Props.Loose(Prop.Broom) };
        var staff = new StaffFigure(assets, StaffIds.Cleaner, nameof(Cleaner), hands, Clips.Sweep, holdsProp: false);
        hands.AddObjectFollowBone(hands.ObjIdle, BoneID.RightHand);
        hands.AddObjectFollowBone(hands.ObjWork, BoneID.RightHand);

        // The id is on the sequence: were only its child cancelled before any litter fell, it could never begin or complete.
        var search = Sequence(new FindGarbageTask { SoMapObject = assets.Places.Map, TimeDelay = 1.5f });
        // IdTask and the name on the child sequence have to be the same id, since that is how the
        // work task refers to its child.
        staff.WorksInShifts(new CleanGarbage_Work
        {
            StaffCoolDownTimeState = staff.Clock,
            IdTask = TaskId.StaffFindGarbageTask,
            ChildTasks = [search.Named(TaskId.StaffFindGarbageTask)],
        });
        return staff.Node.Add(new Staff_CleanGarbage
        {
            Actor = staff.Actor,
            Post = staff.Post,
            CleanGarbageConfigValue = assets.Staff.Tuning.Cleaner,
        });
    }

    private static StaffCollectMoney MoneyCollector(GameAssets assets)
    {
        // The finder and the collecting task are given the same record of piles, so both see the
        // same money.
        var piles = assets.Piles.OnMap;
        var staff = new StaffFigure(
            assets, StaffIds.MoneyCollector, nameof(MoneyCollector), new StaffCollectMoneyAnimator(), Clips.Work);
        // The order matters: a pile has to be found before it can be collected, and the animation
        // closes the round.
        var round = Sequence(
            new FindMoney_Task { SoMapObject = assets.Places.Map, SoRuntimeMoneyInGame = piles },
            new CollectMoney_Task { SoRuntimeMoneyInGame = piles, DisCollect = 7 },
            new PlayAnimTask { TimeCoolDown = 0.5f });
        staff.WorksInShifts(new SequenceTask_CompleteAllChild { StaffCoolDownTimeState = staff.Clock, ChildTasks = [round] });
        // The speed ability is the type that StaffImport makes from MovementSpeed rows, one whole
        // number for each level.
        return staff.Node.Add(new StaffCollectMoney
        {
            Actor = staff.Actor,
            Post = staff.Post,
            StaffLevelData = staff.Level,
            StaffCollectMoneyValueConfig = assets.Staff.Tuning.MoneyCollector,
            StaffAbilityMovement = staff.Ability<StaffAbilityMovementSpeedData>(),
        });
    }

    private static StaffCleanKitchen KitchenCleaner(GameAssets assets)
    {
        var staff = new StaffFigure(
            assets, StaffIds.KitchenCleaner, nameof(KitchenCleaner), new StaffCleanAnimator(), Clips.Sweep);
        // Wander and scrub are kept in variables because they go both into the tree and to
        // StaffCleanKitchen, which must hold the very tasks that run.
        var wander = new CoolDownLoop { ChildTasks = [staff.Stroll(linger: 0), new PlayAnimTask { TimeCoolDown = 2 }] };
        var scrub = new PlayAnimTask();
        // IdMoney comes from the method's name, "KitchenCleaner", so renaming the method changes
        // the id under which the money is thrown. The tip maker's IdMoney is made in the same way.
        var find = new ThrownMoney { EvMoneySpawn = assets.Piles.Spawn, IdMoney = nameof(KitchenCleaner), IsLoop = true };
        // The money task stands beside the loop, not inside it, so it does not take a turn between
        // wandering and scrubbing.
        staff.Node.AddTaskTree(Together(Loop(wander, scrub), find));
        return staff.Node.Add(new StaffCleanKitchen
        {
            Actor = staff.Actor,
            Post = staff.Post,
            StaffLevelData = staff.Level,
            StaffValueConfig = assets.Staff.Tuning.KitchenCleaner,
            SpawnMoney = staff.Ability<StaffAbilitySpawnMoneyData>(),
            TaskMoveFree = wander,
            TaskCleanKitchen = scrub,
            ThrownMoney = find,
        });
    }

    private static Staff_PickupCustomer Caller(GameAssets assets)
    {
        var staff = new StaffFigure(assets, StaffIds.Caller, nameof(Caller), new Staff_PickupCustomerAnimator(), Clips.Call);
        // Kept in a variable because the tree runs it and Staff_PickupCustomer below also needs a
        // reference to it.
        var call = new TaskSpawnCustomer
        {
            StaffCoolDownTimeState = staff.Clock,
            CustomerConfig = assets.Guests.Queue,
            EvSpawnCustomer = assets.Guests.Spawn,
            SoMapObject = assets.Places.Map,
        };
        var ringTheBell = new PlayAnimTask { TimeCoolDown = 7 };
        // Rest is a step of this loop, after the call and the bell, where the waiter, cleaner and
        // money collector hand their work to WorksInShifts. The ids mark the working and the
        // resting step.
        staff.Node.AddTaskTree(Loop(call.Named(TaskId.StaffWork), ringTheBell, staff.Rest().Named(TaskId.StaffHalt)));
        return staff.Node.Add(new Staff_PickupCustomer
        {
            Actor = staff.Actor,
            Post = staff.Post,
            StaffLevelData = staff.Level,
            StaffValueConfig = assets.Staff.Tuning.Caller,
            TaskSpawnCustomer = call,
            StaffAbilityCallCustomerAdvertise = staff.Ability<StaffAbilityCallCustomerAdvertiseData>(),
            UiCallDataRuntime = assets.Guests.CallButton,
            EvEnableHover = assets.Guests.EnableHold,
        });
    }

    private static Staff_Attack Guard(GameAssets assets)
    {
        // One blow object serves the pursuer, the behaviour and the skill, so they agree on its
        // reach.
        var blow = assets.Staff.Tuning.GuardBlow;
        var staff = new StaffFigure(assets, StaffIds.Guard, nameof(Guard), new Staff_AttackAnimator(), Clips.Work);
        var node = staff.Node;
        // Starts disabled, so the guard does not pursue from the moment he is built. The chase
        // ends at 0.7 of the blow's reach: with a reach of 10 he stops at 7, which leaves a margin
        // if the target moves a little. MovementByPath is added first, as the initialiser runs
        // before the outer Add.
        node.Add(new Pursuer
        {
            Enabled = false,
            Seeker = staff.Actor.Seeker,
            Legs = node.Add(new MovementByPath()),
            EndReachedDistance = blow.DistanceAttack * 0.7f,
        });

        // The patrol alternates between a plain stroll with a long stay and a stroll to the dining
        // room with a short one.
        var round = Loop(staff.Stroll(linger: 25), staff.Stroll(linger: 3, FreePlaceIds.DiningRoom));
        // Following comes first so that the guard is near his target before the blow is played.
        var attack = Loop(new FollowTargetTask().Named(TaskId.FollowTarget), new PlaySkillTask { IdSkill = GuardBlow });
        // Patrol and attack are two loops, each with an id of its own, so a whole branch can be
        // addressed without knowing its steps.
        node.AddTaskTree(Loop(round.Named(TaskId.ActorMoveAndIdle), attack.Named(TaskId.ActorStaffAttack)));
        // IdBeAttack must be the id under which the thug takes blows, and Id must match the
        // IdSkill in the attack loop. The stars do not play when the node is enabled, so the
        // effect has to be started for a blow.
        return node.Add(new Staff_Attack
        {
            Actor = staff.Actor,
            Post = staff.Post,
            StaffLevelData = staff.Level,
            StaffAttackValue = assets.Staff.Tuning.Guard,
            SoSkillAttack = blow,
            SkillAttack = node.Add(new SkillAttack
            {
                Id = GuardBlow,
                Actor = staff.Actor,
                SoSkillAttack = blow,
                IdBeAttack = VisitorAssets.ThugHitId,
                ParticleSystem = node.AddEffect(Fx.Stars, (0, 4.5, 2.8), playOnEnable: false),
            }),
            StaffAbilityProtectData = staff.Ability<StaffAbilityProtectData>(),
            StaffAbilityMovementSpeedData = staff.Ability<StaffAbilityMovementSpeedData>(),
            EvThugStartInStore = assets.Visitors.ThugArrived,
            EvThugCustomer = assets.Visitors.ThugDrivenOff,
        });
    }

    private static StaffTipDishes TipMaker(GameAssets assets)
    {
        // The logic that throws the money and the behaviour on the character share this one
        // config.
        var tip = assets.Staff.Tuning.TipMaker;
        var staff = new StaffFigure(assets, StaffIds.TipMaker, nameof(TipMaker), new StaffTipAnimation(), Clips.Dance);
        // The dance lasts a whole number of plays, three: a clip of length 2 gives 6. A cooldown
        // that is no multiple of the length would end partway through a play.
        staff.Node.AddTaskTree(Loop(staff.Stroll(linger: 2), new PlayAnimTask { TimeCoolDown = 3 * Clips.Dance.Length }));
        staff.Node.Add(new StaffTip());
        staff.Node.Add(new StaffTipLogic
        {
            TipSaveData = assets.Staff.TipMakerRecord,
            StaffTipSo = tip,
            EvMoneySpawn = assets.Piles.Spawn,
            IdMoney = nameof(TipMaker),
        });
        // The ability's currency comes from the same TypeTip as this config, through
        // StaffImport.ReadAbility.
        return staff.Node.Add(new StaffTipDishes
        {
            Actor = staff.Actor,
            Post = staff.Post,
            StaffLevelData = staff.Level,
            StaffTipSo = tip,
            StaffAbilityAccumulationCurrency = staff.Ability<StaffAbilityAccumulationCurrency>(),
        });
    }
}
