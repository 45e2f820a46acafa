/*
 * Starts the SDK and edits its settings by copying the options struct with one field changed and
 * assigning the whole back, which keeps the other fields.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>The ad network as a whole.</summary>
public sealed class MediationAdapter : NullAdAdapter
{
    private readonly IMediationSdk sdk;

    public MediationAdapter(IMediationSdk sdk, string sdkKey) => (this.sdk = sdk).Options = sdk.Options with { SdkKey = sdkKey };

    public override void Initialize(Action<bool>? onComplete)
    {
        // Completion waits for the SDK's event, unlike the base, which completes inside the call.
        sdk.Initialized += () => onComplete?.Invoke(true);
        sdk.Initialize();
    }

    public void SetUserId(string userId) => sdk.Options = sdk.Options with { UserId = userId };

    public void SetVerboseLogging(bool enabled) => sdk.Options = sdk.Options with { VerboseLogging = enabled };

    public void SetTestDeviceIds(string[] ids) => sdk.Options = sdk.Options with { TestDeviceIds = ids };
}
