/*
 * Exercises the settings window: switches, language and the linking of another account's save.
 * Without options the player runs offline; with those of the fake server it is signed in as
 * "my/id" and may link to "other". A test shapes the server first, by uploading saves or setting a
 * fault for a route, because the player talks to it from the start. The outcome is read from the
 * window, the signed-in id and what remains after a restart.
 */
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.Tests.LocalServer;
using Pomvale.Game.Tests.Services;
using Pomvale.Game.UI.Settings;

namespace Pomvale.Game.Tests.UI.Settings;

public sealed class SettingsTests
{
    private const string ReadOther = "GET /api/v1/users/other";

    private readonly FakeServer server = new();

    public SettingsTests() => server.LinksTo = server.Other;

    /// <summary>
    /// Looked up at each use, since linking changes the user and a stored id would go stale.
    /// </summary>
    private static string UserId => GameService.Get<IAuthenticationService>().UserInfo!.UserId;

    [Fact]
    public void Music_and_language_change_at_once_and_for_good_with_no_server()
    {
        using var player = Player.AfterTutorial();
        (bool, bool) Switches() => (player.Assets.Sound.MusicOn.Value, player.Assets.Sound.SoundOn.Value);

        player.Tap("Settings").Tap("MusicSwitch").WaitFor("You are playing offline");
        Assert.Equal((false, true), Switches());
        Assert.False(player.CanTap("CopyId") || player.CanTap("LinkAccount"));

        player.Tap("ChangeLanguage").Tap("Languages/English");
        // English is already the language, so choosing it leaves the list open, while choosing
        // another one closes it.
        Assert.True(player.Find<LanguageUi>().IsShowing);
        player.Tap("Deutsch").Wait(0.3f);
        Assert.Equal(("Deutsch", "Musik"), (player.TextOf("CurrentLanguage"), player.TextOf("Music")));
        Assert.False(player.SeesElement("Languages"));

        // The button is found by its German text, which shows that the language outlived the
        // restart. The music is still off at this point, so switching the sound off gives two
        // falses.
        player.Restart().WaitForCamera().Tap("Optionen").Tap("SoundSwitch");
        Assert.Equal((false, false), Switches());
        player.Tap("MusicSwitch");
        Assert.Equal((true, false), Switches());
    }

    [Fact]
    public void The_link_is_locked_while_the_installation_names_no_account_for_it()
    {
        // The settings are copied into a new collection before the entry is blanked, so the
        // server's own options stay as they were.
        var options = server.Options with
        {
            Settings = new(server.Options.Settings) { [InstallationSettings.LinkedAccount] = "" },
        };
        using var player = Player.AfterTutorial(options);

        player.Tap("Settings").Wait(1);
        Assert.Equal((true, false), (player.CanTap("CopyId"), player.CanTap("LinkAccount")));
    }

    /// <summary>
    /// The rows are a server error, an empty success, a body that is not JSON, and well-formed JSON
    /// for the right user whose metadata holds a message instead of a save.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("", 204)]
    [InlineData("<html>", 200)]
    [InlineData("""{"Id":"other","Metadata":"{\"message\":\"oops\"}"}""", 200)]
    public void A_linked_account_that_cannot_be_read_is_not_offered(string body, int status)
    {
        // A null from the fault lets the server answer as usual, so signing in still works and
        // just the read of the other account fails.
        server.Fault = route => route == ReadOther ? FakeServer.Answer(body, status) : null;
        using var player = Player.AfterTutorial(server.Options);

        player.Tap("Settings").Tap("LinkAccount").WaitFor("could not be fetched").Wait(0.5f);

        Assert.False(player.SeesElement("Yes"));
        Assert.Equal("my/id", UserId);
        Assert.True(player.CanTap("LinkAccount"));
    }

    [Fact]
    public void A_linked_account_without_a_save_is_joined_without_a_question()
    {
        using var player = Player.AfterTutorial(server.Options, likes: 20);

        player.Tap("Settings").Tap("LinkAccount").Wait(0.5f);

        Assert.Equal(("other", 20, false), (player.TextOf("UserId"), player.Likes, player.SeesElement("Yes")));
    }

    [Fact]
    public void Play_after_a_restore_is_kept_even_if_the_first_read_had_failed_and_an_old_upload_answers_late()
    {
        // Two uploads, so that the restored save's version, 2, differs from the base version 0 of
        // the late upload below.
        server.Other.Upload(RealServer.SaveWith(likes: 500));
        server.Other.Upload(RealServer.SaveWith(likes: 500));
        // The slash in "my/id" is escaped in the route, so the text compared here must be escaped
        // too.
        server.Fault = route => route == "GET /api/v1/users/my%2Fid" ? FakeServer.Answer("", 500) : null;
        using var player = Player.AfterTutorial(server.Options);

        player.Tap("Settings").Tap("LinkAccount").Tap("Yes").WaitUntilPlayable();
        // Plays the part of an upload for the previous user that is answered after the restore.
        // Its save with 0 likes and its version must not touch what the new account holds.
        player.Await(GameService.Get<ICommandBusService>().Execute_UpdateUserCommandHandler(
            new(Constants.Route.Users, FakeServer.Key, "my/id", "", "", RealServer.SaveWith(likes: 0), BaseVersion: 0)));
        Assert.Equal(2, player.App.Preferences.Get(CloudSaveKeys.Version, 0));

        // The 500 restored likes and the one earned since. 500 would mean that the cloud copy had
        // overwritten later play, and a small number that the old save had won.
        Assert.Equal(501, player.Give(likes: 1).Restart().Likes);
    }
}
