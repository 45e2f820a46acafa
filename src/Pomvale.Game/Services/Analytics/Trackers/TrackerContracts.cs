namespace Pomvale.Game.Services.Analytics.Trackers;

/// <summary>
/// An analytics event. Its type has a constant <c>EventName</c>, and its public properties are the parameters: they are
/// sent under their names in snake case, so renaming one changes what is reported.
/// </summary>
public interface IEventData;

/// <summary>An event that is meant for a learning model.</summary>
public interface IMachineLearningEventData;

/// <summary>A user property. Its type has a constant <c>PropertyName</c>.</summary>
public interface IUserPropertyData
{
    string? Value { get; }
}

/// <summary>A named text.</summary>
public interface IParameter
{
    string Name { get; }

    string Value { get; }
}

/// <summary>An event that is being put together for a provider.</summary>
public interface IEvent
{
    IEvent AddStringParam(string name, string value);

    IEvent AddIntParam(string name, int value);

    IEvent AddFloatParam(string name, float value);

    void Track();
}

/// <summary>Whoever takes events and user properties.</summary>
public interface ITrackingProvider
{
    bool IsReady { get; }

    ITrackingProvider SetUserId(string id);

    ITrackingProvider SetUserProperty(string id, string value);

    IEvent NewEvent(string id);
}

/// <summary>Takes the game's own records.</summary>
public interface IAnalyticTracker
{
    void LogEvent(IEventData eventData);

    void SetUserProperty(IUserPropertyData property);
}
