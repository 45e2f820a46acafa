/*
 * Checks tabbed pages, tab groups and the show and close tween of an element, on a bare column
 * instead of a game window. Each test gets its own player and sheet, and adds to that sheet the
 * widgets it needs. Many checks depend on the moment they are made: right after a tap a page is
 * still sliding, and a few steps into a close the element is still fading.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Tabs;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Tests.UI.Tabs;

public sealed class TabTests : IDisposable
{
    private const string Term = "Common/Free";

    private readonly Player player = Player.AfterTutorial();
    private readonly RectNode sheet;

    /// <summary>
    /// Field initializers run before this body, so the player's scene is there for the canvas to
    /// join.
    /// </summary>
    public TabTests() => sheet = player.App.Scenes.Active.Root.AddChild(Canvas.Create("Test", 100)).Column();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_page_slides_in_from_its_side_and_is_in_place_when_its_window_opens_again()
    {
        var pages = sheet.AddTabbedPages(("One", Term, "dish"), ("Two", Term, "staff"), ("Three", Term, "guest"));

        player.Tap("Three");
        // Read while the slide is under way: going on to a later tab brings the page in from the
        // right, and going back, below, from the left.
        Assert.True(pages[2].LocalPosition.X > 0);
        player.Tap("Two");
        Assert.True(pages[1].LocalPosition.X < 0);

        // Switched off and on in the middle of the slide. The page must not be left beside its
        // place, so its position is exactly zero with no wait.
        sheet.Active = false;
        sheet.Active = true;
        Assert.Equal([false, true, false], pages.Select(page => page.Active));
        Assert.Equal([false, true, false], sheet.GetAllInChildren<TolviTabView>().Select(tab => tab.Pressed));
        Assert.Equal(Vector3.Zero, pages[1].LocalPosition);
    }

    [Fact]
    public void A_group_presses_its_default_tab_and_then_the_one_tapped()
    {
        var row = sheet.AddTabRow();
        UITabBase[] tabs = [row.AddGroupTab("One", Term), row.AddGroupTab("Two", Term), row.AddGroupTab("Three", Term)];
        // DefaultTab counts from zero, so 1 stands for "Two". It is pressed once the group has had
        // a step to start.
        row.Add(new UIGroupTab { GroupTab = tabs, LeastOneTabChoosed = true, DefaultTab = 1 });

        player.Step();
        Assert.Equal([false, true, false], tabs.Select(tab => tab.Pressed));
        player.Tap("Three");
        Assert.Equal([false, false, true], tabs.Select(tab => tab.Pressed));
    }

    [Fact]
    public void An_element_turns_round_when_shown_while_closing_and_can_skip_its_tween()
    {
        var page = sheet.AddRect("Page");
        // The tween writes its progress straight into the alpha, so 0 reads as closed and 1 as
        // fully shown.
        var element = page.Add(new UIElement { LocalTweenShow = page.Add(new TweenPlayer { Apply = t => page.Alpha = t }) });

        element.Show(immediately: true);
        Assert.Equal(1, page.Alpha);
        element.Close();
        // Five steps leave the close unfinished. After the Show that follows, the end of that
        // close must not come through and switch the page off, hence the full second before
        // looking.
        player.Step(5);
        element.Show();
        player.Wait(1);
        Assert.True(page.Active);

        element.Close();
        player.Wait(1);
        Assert.False(page.Active);

        // Both calls skip the tween and no step runs between, so the final state has to be set
        // within the calls themselves.
        element.Show(immediately: true);
        element.Close(immediately: true);
        Assert.Equal((false, 0), (page.Active, page.Alpha));
    }
}
