/*
 * Parses a width and height joined by a small x, and takes the default from PlayerOptions.
 */
using System.CommandLine;

namespace Pomvale.Playtest.Commands;

/// <summary>The screen's size in pixels, written as 540x960.</summary>
internal sealed class SizeOption : Option<Vector2>
{
    private const int Largest = 8192;

    public SizeOption() : base("--size")
    {
        Description = "The screen's size in pixels.";
        HelpName = "WxH";
        DefaultValueFactory = _ => new PlayerOptions().ScreenSize;
        CustomParser = result =>
        {
            // A side that is no number becomes 0, which the range below refuses: "540xabc" gives
            // 540 and 0. "1x2x3" fails for having three sides.
            var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
            if (sides.ToArray() is [> 0 and <= Largest and var width, > 0 and <= Largest and var height])
                return new(width, height);

            result.AddError("A size is written as 540x960.");
            return default;
        };
    }
}
