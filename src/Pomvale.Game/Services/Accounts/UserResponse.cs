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
public abstract class UserResponse : WebResponse, IUserProfile
{
    public string Id { get; private set; } = "";

    public string GoogleId { get; private set; } = "";

    public string AppleId { get; private set; } = "";

    public string FacebookId { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Avatar { get; private set; } = "";

    public bool Ban { get; private set; }

    public int SaveVersion { get; private set; }

    /// <summary>Whether an account was read. Without one, the other properties say nothing and must not be acted on.</summary>
    public bool HasRecord => Id != "";

    /// <summary>Whether the server sent a body that was read, with or without an account id.</summary>
    public bool WasRead { get; private set; }

    protected sealed override void ParseResponseData(string body)
    {
        if (!IsOk || body == "") return;
        Read(JsonObjectExtensions.ParseObject(body));
        WasRead = true;
    }

    protected virtual void Read(JsonObject json)
    {
        Id = json.GetString("Id");
        GoogleId = json.GetString("GoogleId");
        AppleId = json.GetString("AppleId");
        FacebookId = json.GetString("FacebookId");
        Name = json.GetString("Name");
        Avatar = json.GetString("Avatar");
        Ban = json.GetBool("Ban");
        SaveVersion = json.GetInt("SaveVersion");
    }
}
