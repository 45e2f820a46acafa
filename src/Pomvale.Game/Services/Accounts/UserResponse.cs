using System.Text.Json.Nodes;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Services.Accounts;

/// <summary>An account as the server describes it. A provider's id is empty when it is not linked.</summary>
public interface IUserProfile
{
    string Id { get; }

    string GoogleId { get; }

    string AppleId { get; }

    string FacebookId { get; }

    string Name { get; }

    string Avatar { get; }

    bool Ban { get; }
}

/// <summary>An answer that is the server's record of an account. Nothing is read unless the status is 200.</summary>
public abstract class UserResponse : WebResponse, IUserProfile, IAccountAnswer
{
    public string Id { get; private set; } = "";

    public string GoogleId { get; private set; } = "";

    public string AppleId { get; private set; } = "";

    public string FacebookId { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Avatar { get; private set; } = "";

    public bool Ban { get; private set; }

    public int SaveVersion { get; private set; }

    /// <summary>What proves this installation's right to the account in the calls that follow; only a sign-in or a link
    /// to an account that is owned already gives one.</summary>
    public string Secret { get; private set; } = "";

    /// <summary>Whether an account was read. Without one, the other properties say nothing and must not be acted on.</summary>
    public bool HasRecord => Id != "";

    /// <summary>Whether the server sent a body that was read, with or without an account id.</summary>
    public bool WasRead { get; private set; }

    /// <summary>Parses on the worker, where a save of a megabyte costs the game no frame.</summary>
    public sealed override object? Prepare(byte[] body) =>
        body.Length == 0 ? null : Unescaped(JsonObjectExtensions.ParseObject(System.Text.Encoding.UTF8.GetString(body)));

    public override void Refuse(string reason)
    {
        base.Refuse(reason);
        (Id, WasRead, Secret) = ("", false, "");
    }

    protected sealed override void ParseResponseData()
    {
        if (!IsOk || RawData.Length == 0) return;
        Read(Prepared as JsonObject ?? JsonObjectExtensions.ParseObject(RawText));
        WasRead = true;
    }

    /// <summary>The texts unescaped once, here, for a parsed text is unescaped at every read of it.</summary>
    private static JsonObject Unescaped(JsonObject json)
    {
        foreach (var (key, value) in json.ToList())
        {
            if (value is JsonValue text && text.GetValueKind() == System.Text.Json.JsonValueKind.String)
            {
                json[key] = JsonValue.Create(text.GetValue<string>());
            }
        }

        return json;
    }

    /// <exception cref="FormatException">A member is of the wrong kind, such as a version that is no whole number.</exception>
    protected virtual void Read(JsonObject json)
    {
        Id = json[nameof(Id)] is null or JsonValue ? json.GetString("Id") : throw new FormatException("The id is no text.");
        GoogleId = json.GetString("GoogleId");
        AppleId = json.GetString("AppleId");
        FacebookId = json.GetString("FacebookId");
        Name = json.GetString("Name");
        Avatar = json.GetString("Avatar");
        Ban = json.GetBool("Ban");
        SaveVersion = json.GetVersion("SaveVersion");
        Secret = json.GetString("Secret");
    }
}
