/*
 * Checks when a tutorial task reports that it is finished. PlayTask takes a completion callback;
 * the five tasks of the first test use their event or variable and call back before PlayTask
 * returns, so no time has to be stepped. The camera task instead hands the callback to the
 * listener inside its request, and is finished when the listener invokes it.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class TutorialTaskKindsTests : Engine.Tests.EngineTest
{
    [Fact]
    public void Each_instant_task_does_its_one_thing_and_is_done_at_once()
    {
        var heard = new List<string>();
        var (plain, number, text, empty, variable) =
            (new GameEvent(), new GameEvent<int>(), new GameEvent<string>(), new GameEvent<string?>(), new Variable<int>(0));
        plain.AddListener(() => heard.Add("quests"));
        number.AddListener(value => heard.Add($"number {value}"));
        text.AddListener(value => heard.Add($"text {value}"));
        empty.AddListener(value => heard.Add($"empty {value ?? "none"}"));
        // The fifth task writes its variable and raises none of the four events, so heard gets
        // four entries and done gets five. The fourth task has no Value, which reaches its
        // listener as null.
        TutorialTaskBase[] tasks =
        [
            new TutorialTaskStartQuest { OnStartQuest = plain },
            new TutorialIntEvent { EvGameEventTutorial = number, Value = 3 },
            new TutorialInvokeStringEvent { EvGameEventTutorial = text, Value = "Menu" },
            new TutorialInvokeBaseEvent<string> { EvGameEventTutorial = empty },
            new TutorialInvokeIntVariable { EvIntVariable = variable, Value = 7 },
        ];

        var done = new List<int>();
        foreach (var (i, task) in tasks.Index()) task.PlayTask(() => done.Add(i));

        Assert.Equal(["quests", "number 3", "text Menu", "empty none"], heard);
        Assert.Equal([0, 1, 2, 3, 4], done);
        Assert.Equal(7, variable.Value);
    }

    [Fact]
    public void A_camera_request_is_done_only_when_the_camera_calls_back()
    {
        var camera = new CallBackGameEvent();
        Action? callBack = null;
        camera.AddListener(request => callBack = request.CallBack);
        var done = 0;

        new TutorialCameraUnfollow { OnTutorialCamera = camera }.PlayTask(() => done++);
        Assert.Equal(0, done);

        callBack!();
        Assert.Equal(1, done);
    }
}
