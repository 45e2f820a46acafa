using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>What a facility gives once, when it is bought.</summary>
public abstract class AbilityOneTimeBaseData : DataAsset
{
    public abstract void ApplyEffect();

    public abstract InformationTextData? GetInformation();
}

/// <summary>What a facility adds for as long as it is owned. Nothing of it is saved: every start applies it again.</summary>
public abstract class AbilityPermanentBaseData : DataAsset
{
    /// <summary>Runs once, at the purchase, just before <see cref="ApplyEffect"/>.</summary>
    public virtual void UnlockEffect()
    {
    }

    public abstract void ApplyEffect();

    public abstract InformationTextData? GetInformation();

    /// <param name="what">What the log calls the value.</param>
    protected void Add(int amount, IntegerSO value, string what)
    {
        if (amount < 0) App.Log.Error($"Cant add negative {what}");
        else value.Value += amount;
    }
}
