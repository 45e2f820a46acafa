/*
 * Checks which advertising id the game ends up with when the platform's answer is usable, failed
 * or meaningless. Each request is passed to an AdvertisingIdentifier, and its result is compared
 * with either the given id or the device id from storage.
 */
using Pomvale.Game.Services.Devices;

namespace Pomvale.Game.Tests.Services.Devices;

public sealed class AdvertisingIdentifierTests
{
    /// <summary>
    /// A null in the last column means that the device id is expected. An error discards even a
    /// well-formed id, and an accepted one is put in lower case.
    /// </summary>
    [Theory]
    [InlineData("AB-12", "", "ab-12")]
    [InlineData("AB-12", "broken", null)]
    [InlineData("", "", null)]
    [InlineData("0000-0000-0000-0000", "", null)]
    [InlineData("00000000-0000-0000-0000-000000000000", "", null)]
    public void The_device_id_stands_in_for_an_id_that_cannot_tell_devices_apart(string id, string error, string? kept)
    {
        using var player = new Player();
        var identifier = new AdvertisingIdentifier(new AndroidAdIdRequest(new Client(new(id, false, error))));

        var result = player.Await(identifier.RequestAdId(1000));

        AdIdRequestResult expected = kept is null ? new(player.App.Storage.DeviceId, true, null) : new(kept, false, "");
        Assert.Equal(expected, result);
    }

    [Fact]
    public void A_device_without_an_ad_service_answers_at_once_as_opted_out_and_is_known_by_its_device_id()
    {
        using var player = new Player();
        // A timeout of zero leaves no time to wait, so the answer must be there already.
        var request = new DummyAdIdRequest().Request(timeoutMilliseconds: 0);
        Assert.True(request.IsCompletedSuccessfully);
        Assert.Equal(new AdIdRequestResult("0000-0000-0000-0000", true, null), player.Await(request));

        var result = player.Await(new AdvertisingIdentifier(new DummyAdIdRequest()).RequestAdId(1000));

        Assert.Equal(new AdIdRequestResult(player.App.Storage.DeviceId, true, null), result);
    }

    private sealed class Client(AdIdRequestResult answer) : IAdvertisingIdClient
    {
        public Task<AdIdRequestResult> Look(CancellationToken cancellation) => Task.FromResult(answer);
    }
}
