namespace Pomvale.Content;

/// <summary>
/// Every data asset and channel of one run, by feature. Each is made on first use, so features may refer to one
/// another in any order.
/// </summary>
public sealed class GameAssets
{
}
