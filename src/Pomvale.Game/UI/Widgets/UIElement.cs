namespace Pomvale.Game.UI.Widgets;

/// <summary>Something that can answer a request to go back.</summary>
public interface IBackBehaviour
{
    void OnBack();

    int GetIndex();

    /// <summary>Whether the request ends here.</summary>
    bool BlockHere();
}

/// <summary>A piece of screen that is shown and closed with an optional tween, such as a page of a tab group.</summary>
public class UIElement : Component, IBackBehaviour
{
    /// <summary>Forward shows, backward closes; arriving back at the start switches the node off.</summary>
    public TweenPlayer? LocalTweenShow
    {
        get;
        init
        {
            field = value;
            if (value is not null) value.Rewound += () => Node.Active = false;
        }
    }

    public bool RegisterOnBack { get; init; }

    public int IndexLayer { get; init; }

    public Action? OnShowEvent { get; set; }

    public Action? OnHideEvent { get; set; }

    /// <summary>For layouts; runs after <see cref="OnShowEvent"/>.</summary>
    public Action? OnShowSceneEvent { get; init; }

    /// <summary>For layouts; runs after <see cref="OnHideEvent"/>.</summary>
    public Action? OnHideSceneEvent { get; init; }

    public void Show(bool immediately = false)
    {
        Node.Active = true;
        LocalTweenShow?.PlayForward();
        if (immediately) LocalTweenShow?.Complete();
    }

    public void Close(bool immediately = false)
    {
        if (LocalTweenShow is not null)
        {
            LocalTweenShow.PlayBackward();
            if (!immediately) return;
            LocalTweenShow.Complete();
        }

        Node.Active = false;
    }

    public void ShowBool(bool active)
    {
        if (active) Show();
        else Close();
    }

    public void ShowRelative() => Show();

    public void HideRelative()
    {
    }

    public virtual void OnBack()
    {
        if (RegisterOnBack) Close();
    }

    public virtual int GetIndex() => IndexLayer;

    public virtual bool BlockHere() => RegisterOnBack;

    protected override void OnEnable()
    {
        OnShowEvent?.Invoke();
        OnShowSceneEvent?.Invoke();
    }

    protected override void OnDisable()
    {
        OnHideEvent?.Invoke();
        OnHideSceneEvent?.Invoke();
    }
}
