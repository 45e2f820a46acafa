namespace Pomvale.Game.World.Actors;

/// <summary>A countdown and what happens when it has run out.</summary>
public sealed class CoolDownAction
{
    /// <summary>Seconds of game time left.</summary>
    public float TimeCoolDown { get; set; }

    public Action? ActionCoolDownComplete { get; init; }
}

/// <summary>The countdowns that a <see cref="CoolDownSystem"/> runs.</summary>
public sealed class CoolDownSO : DataAsset
{
    public List<CoolDownAction> CoolDownActions { get; } = [];

    protected override void OnReload() => CoolDownActions.Clear();
}

/// <summary>Runs countdowns. One that has run out calls back on every update until it is removed or wound up again.</summary>
public sealed class CoolDownSystem : Component
{
    public required CoolDownSO CoolDownSo { get; init; }

    public void Init() => CoolDownSo.CoolDownActions.Clear();

    public void OnUpdate()
    {
        for (var i = 0; i < CoolDownSo.CoolDownActions.Count; i++)
        {
            var countdown = CoolDownSo.CoolDownActions[i];
            countdown.TimeCoolDown -= Time.Delta;
            if (countdown.TimeCoolDown is <= 0 or float.NaN) countdown.ActionCoolDownComplete?.Invoke();
        }
    }
}
