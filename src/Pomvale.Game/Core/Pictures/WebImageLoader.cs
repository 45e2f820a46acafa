using Pomvale.Engine.Web;

namespace Pomvale.Game.Core.Pictures;

/// <summary>
/// Fetches pictures that other people name, each address once: only over https and only from the open internet, so that
/// no player can make another's game call a service on that player's own computer or network.
/// </summary>
public sealed class WebImageLoader
{
    /// <summary>In pixels. A small file can unpack to gigabytes.</summary>
    private const int LargestSide = 2048;

    /// <summary>An avatar is small; a larger answer is no picture.</summary>
    private const int LargestFileBytes = 4 * 1024 * 1024;

    private readonly Application app = Application.Current;
    private readonly Dictionary<string, Task<HttpResult>> downloads = [];
    private readonly Dictionary<string, Sprite?> pictures = [];

    /// <summary>Null when the address gives no picture.</summary>
    public async Task<Sprite?> Load(string address)
    {
        if (!downloads.TryGetValue(address, out var download))
        {
            downloads[address] = download = app.Http.Send(new(HttpMethod.Get, address)
            {
                Timeout = Constants.Route.Timeout,
                IsPublicOnly = true,
                LargestBodyBytes = LargestFileBytes,
            });
        }

        var result = await download;
        if (!pictures.TryGetValue(address, out var picture)) pictures[address] = picture = Decode(address, result);
        return picture;
    }

    private static Sprite? Decode(string address, HttpResult result) =>
        result.Outcome == HttpOutcome.Success ? Sprite.Decode(address, result.Body, LargestSide) : null;
}
