using Pomvale.Playtest.Check;

namespace Pomvale.Game.Tests.Import;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_is_sound()
    {
        var faults = ContentCheck.Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
