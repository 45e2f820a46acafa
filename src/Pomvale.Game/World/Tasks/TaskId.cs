/*
 * Names the keys of TaskManager's lookup. IndexTasks files each task under its Id, leaves out
 * those with Null, and throws when two tasks of one manager share an id. GetTask gives null for an
 * id that was not filed, while RequireTask and BeginTask throw. IdTask gathers the ids, Null among
 * them, into one list.
 */
namespace Pomvale.Game.World.Tasks;

/// <summary>The ids by which tasks are looked up.</summary>
public static class TaskId
{
    /// <summary>For a task that nobody looks up.</summary>
    public const string Null = "Null";

    /// <summary>
    /// The value is the key, not the constant's name, and it is matched exactly: a task filed as
    /// Actor_Eat is not found under the text ActorEat.
    /// </summary>
    public const string ActorWaitingInLine = "Actor_WaitingInLine";
    public const string ActorFindTable = "Actor_FindTable";
    public const string ActorOrder = "Actor_Order";
    public const string ActorEat = "Actor_Eat";
    public const string ActorPurchase = "Actor_Purchase";
    public const string ActorMoveToEnd = "Actor_MoveToEnd";
    public const string ActorMoveAngry = "Actor_MoveAngry";
    public const string ActorMoveFree = "Actor_MoveFree";
    public const string ActorUseService = "Actor_UseService";
    public const string ActorMoveEnd = "Actor_MoveEnd";
    public const string GroupEat = "Group_Eat";
    public const string GroupAngry = "Group_Angry";
    public const string MoveFreeLoop = "MoveFreeLoop";
    public const string MoveFreeLoopClick = "MoveFreeLoopClick";
    public const string Waiting = "Waiting";
    public const string CoolDown = "CoolDown";
    public const string BeAttackByThug = "BeAttackByThug";
    public const string ThugAttackDuring = "ThugAttackDuring";
    public const string ShipperShipOrder = "Shipper_ShipOrder";
    public const string ThrownGarbage = "ThrownGarbage";
    public const string StaffWork = "Staff_Work";
    public const string StaffHalt = "Staff_Halt";
    public const string StaffFindOrderTask = "Staff_FindOrderTask";
    public const string StaffFindGarbageTask = "Staff_FindGarbageTask";
    public const string GroupOrder = "Group_Order";
    public const string ActorUseBuffet = "Actor_UseBuffet";
    public const string ActorUseBuffetService = "Actor_UseBuffetService";
    public const string ActorMoveAndIdle = "Actor_MoveAndIdle";
    public const string ActorStaffAttack = "Actor_StaffAttack";
    public const string FollowTarget = "FollowTarget";
    public const string ActorPlaySkill = "Actor_PlaySkill";
    public const string ActorUseServiceImmediately = "Actor_UseServiceImmediately";

    /// <summary>
    /// Filled by hand, so a new constant must be added here too, or the list lacks it. The order is
    /// not quite that of the declarations: StaffFindGarbageTask comes last here but is declared
    /// right after StaffFindOrderTask.
    /// </summary>
    public static IReadOnlyList<string> IdTask { get; } =
    [
        Null, ActorWaitingInLine, ActorFindTable, ActorOrder, ActorEat, ActorPurchase, ActorMoveToEnd, ActorMoveAngry,
        ActorMoveFree, ActorUseService, ActorMoveEnd, GroupEat, GroupAngry, MoveFreeLoop, MoveFreeLoopClick, Waiting,
        CoolDown, BeAttackByThug, ThugAttackDuring, ShipperShipOrder, ThrownGarbage, StaffWork, StaffHalt,
        StaffFindOrderTask, GroupOrder, ActorUseBuffet, ActorUseBuffetService, ActorMoveAndIdle, ActorStaffAttack,
        FollowTarget, ActorPlaySkill, ActorUseServiceImmediately, StaffFindGarbageTask,
    ];
}
