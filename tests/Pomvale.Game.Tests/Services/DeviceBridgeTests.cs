/*
 * Checks the services through which the game talks to the device and its stores: dialogs, reviews,
 * social login, the store page button and dates in JSON. Tests that need a running game start a
 * Player, call the service and step the game before they look at the answer. The others build the
 * service directly and expect its result with no game running. Two small classes at the end stand
 * in for a social answer and for a review store that fails.
 */
using System.Text.Json.Nodes;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Services.Dialogs;
using Pomvale.Game.Services.Social;
using Pomvale.Game.Services.Store;

namespace Pomvale.Game.Tests.Services;

public sealed class DeviceBridgeTests
{
    /// <summary>
    /// The pressed label decides the result: "Keep" is the fourth argument of Show and gives
    /// Confirm, "Later" the fifth and gives Other. A null press gives Cancel, even though the
    /// dialog has no cancel label.
    /// </summary>
    [Theory]
    [InlineData("Keep", DialogResult.Confirm)]
    [InlineData("Later", DialogResult.Other)]
    [InlineData(null, DialogResult.Cancel)]
    public void A_dialog_answers_once_and_later_with_the_button_that_was_pressed(string? pressed, DialogResult expected)
    {
        using var player = Player.NewGame();
        var answers = new List<DialogResult>();
        player.Host.Answer = pressed;
        new NativeDialog().Show("Title", "Text", cancel: null, "Keep", "Later", answers.Add);
        // The callback must not run inside Show, so the list is still empty here.
        Assert.Empty(answers);

        // Several steps give a repeated answer the time to appear as a second entry.
        player.Step(3);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void The_review_is_asked_for_once_at_its_unlock_count_and_a_failed_request_launches_nothing()
    {
        using var player = Player.AfterTutorial();
        var (store, review, foods) = (new BrokenStore(), player.Find<GameReview>(), player.Assets.Foods);
        review.Review = new AndroidStoreReview(store);
        // Leaves the sum of learned foods and unlocked facilities one short of NumUnlock. With
        // NumUnlock 10 and 4 facilities, the count becomes 5 and the sum 9, so the first Raise
        // must ask for nothing.
        foods.LearnedCount.Value = review.NumUnlock - player.Assets.Facilities.UnlockedNumber.Value - 1;
        foods.Learned.Raise(1);
        Assert.Empty(store.Calls);

        foods.LearnedCount.Value++;
        foods.Learned.Raise(1);
        // A second Raise at the same count must not ask again.
        foods.Learned.Raise(1);

        // The calls are compared before the direct request below, which would add another
        // "request". No "launch" may follow, because the request was unsuccessful.
        Assert.Equal(["request"], store.Calls);
        Assert.Equal(
            new AndroidStoreReviewResult("RequestReviewFlow", true, false, "NoStore"), player.Await(review.Review.RequestReviewAsync()));
    }

    [Fact]
    public async Task A_store_without_reviews_answers_at_once_with_an_empty_result()
    {
        // The task is examined before it is awaited, since an await would hide that the answer
        // came late.
        var answer = new NullStoreReview().RequestReviewAsync();

        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Equal(new NullStoreReviewResult(), await answer);
    }

    [Fact]
    public void The_social_network_reports_the_start_and_cancels_a_login()
    {
        using var player = Player.NewGame();
        var logins = new List<SocialLoginResult>();
        SocialNetworkManager.Instance!.SocialNetwork!.LogInWithReadPermissions(logins.Add);
        player.Step(2);

        Assert.Equal([new SocialLoginResult("", "", Cancelled: true, null, null)], logins);
        // One line of this kind is expected in the analytics file, although both a start and a
        // login have happened by now.
        Assert.Single(player.Reported("social"));
    }

    [Fact]
    public void The_preset_social_network_reports_its_start_and_answers_every_login_alike()
    {
        var preset = new SocialLoginResult("player-1", "token", Cancelled: false, Error: null, RawResult: "{}");
        var (network, logins, started) = (new MockSocialNetwork(preset), new List<SocialLoginResult>(), 0);
        network.Initialize(() => started++);
        network.LogInWithReadPermissions(logins.Add);
        network.LogInWithPublishPermissions(logins.Add);
        // No step is taken before these checks, so the callbacks must have run within the calls
        // themselves.
        Assert.Equal((1, true, true), (started, network.IsInitialized, network.IsLoggedIn));
        Assert.Equal([preset, preset], logins);

        network.LogOut();
        Assert.False(network.IsLoggedIn);
    }

    [Fact]
    public void The_store_page_button_hides_itself_on_a_computer_and_a_tap_opens_no_link()
    {
        using var player = Player.NewGame();
        var canvas = player.App.Scenes.Active.Root.AddChild(Canvas.Create("Test", 5000));
        var button = canvas.AddButton("Rate", "Common/Free", Tone.Teal);
        var store = canvas.Add(new GotoStoreButton { BtnGoToStore = button, IosId = "1", IosStoreHost = "apps.example" });
        player.Step();

        Assert.False(button.Node.Active);
        // Both ways are tried, the method itself and a click on the hidden button, and neither may
        // open a link.
        store.GotoStore();
        button.Click();
        Assert.Empty(player.Host.OpenedLinks);
    }

    /// <summary>
    /// The rows fix the order of the checks: cancelling wins over an error, and an error over an
    /// empty answer. An empty error text counts as none, as null does. "[]" is valid JSON but no
    /// object, so it fails as parsing does.
    /// </summary>
    [Theory]
    [InlineData(true, "Refused", "{}", SocialResultState.UserCanceled)]
    [InlineData(false, "Refused", "", SocialResultState.ApiError)]
    [InlineData(false, "", "", SocialResultState.EmptyRawResult)]
    [InlineData(false, null, "{", SocialResultState.ParsingFailed)]
    [InlineData(false, null, "[]", SocialResultState.ParsingFailed)]
    [InlineData(false, null, """{"id":1}""", SocialResultState.Success)]
    public void A_social_answer_is_judged_before_it_is_read(
        bool cancelled, string? error, string raw, SocialResultState expected) =>
        Assert.Equal(expected, new Profile(new Result(cancelled, error, raw)).State);

    [Fact]
    public void Dates_come_back_from_an_array_in_json_and_an_impossible_one_is_dropped()
    {
        var json = JsonHelper.ToJson<SerializableDateTime>([new DateTime(2026, 2, 28, 13, 5, 9), new DateTime(2026, 2, 27)]);
        Assert.StartsWith("""{"Items":[{"text":"2026-02-28 13:05:09"}""", json);

        // Only the second date contains "02-27", so it alone becomes 30 February. Its entry stays
        // in the array as the default date, which keeps the length at two.
        var dates = JsonHelper.FromJson<SerializableDateTime>(json.Replace("02-27", "02-30"));
        Assert.Equal([new DateTime(2026, 2, 28, 13, 5, 9), default], dates.Select(date => date.Value));
    }

    private sealed class Profile(IResult result) : SocialResult(result)
    {
        protected override void OnDataReady(JsonObject? json) => ArgumentNullException.ThrowIfNull(json);
    }

    private sealed class BrokenStore : IReviewManager
    {
        public List<string> Calls { get; } = [];

        public Task<ReviewOperation> RequestReviewFlow() => Fail("request");

        public Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo) => Fail("launch");

        /// <summary>
        /// The failure comes as a finished operation that was unsuccessful, not as an exception,
        /// and the call is noted first so that tests can compare the order.
        /// </summary>
        private Task<ReviewOperation> Fail(string call)
        {
            Calls.Add(call);
            return Task.FromResult(new ReviewOperation(IsDone: true, IsSuccessful: false, "NoStore"));
        }
    }
}
