using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The parts of the main screen that a new player is given one by one.</summary>
public static class TutorialParts
{
    public const string BottomBar = "BottomLayoutUI";
    public const string Call = "CallCorner";
    public const string Boost = "BoostCorner";
    public const string Quests = "LeftSide";
    public const string Extras = "RightSide";

    /// <summary>Hides a part until the first-run tutorial names its key, or is over.</summary>
    public static RectNode ShownByTutorial(this RectNode part, string key) => part.With(new TutorialObjectChecker
    {
        ObjectKey = key,
        TutorialStatusDataSystem = Basics.Assets.Tutorials.MainStatus,
        OnTurnOnTutorialObject = Basics.Assets.Tutorials.TurnOnObject,
        OnTurnOffTutorialObject = Basics.Assets.Tutorials.TurnOffObject,
    });
}
