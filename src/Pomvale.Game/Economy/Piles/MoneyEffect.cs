using Pomvale.Engine.Particles;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.World.Billboards;

namespace Pomvale.Game.Economy.Piles;

/// <summary>An amount that rises from where it was gained. Take it from the pool there; it goes back by itself.</summary>
public sealed class MoneyEffect : RotationObject
{
    /// <summary>Seconds that the rise takes.</summary>
    public required float TimeDuration { get; init; }

    /// <summary>World units.</summary>
    public float Height { get; init; } = 6;

    public required Node Visual { get; init; }

    public required Label TxtValue { get; init; }

    public required Label TxtDes { get; init; }

    public required Image Icon { get; init; }

    public required CurrencyEffectInfo CurrencyEffectInfo { get; init; }

    public required ParticleEmitter Efx { get; init; }

    /// <summary>A burst of the currency's icons.</summary>
    public required CanvasParticles EfxCurrency { get; init; }

    public CurrencyType CurType { get; private set; }

    public void ShowEffect(string value, CurrencyType currencyType)
    {
        SetCurrency(currencyType);
        Efx.Play();
        EfxCurrency.Play();
        TxtValue.Text = value;
        Visual.LocalPosition = Vector3.Zero;
        Tween.Move(Visual, Node.Position + Vector3.UnitY * Height, TimeDuration).OnComplete(() => App.Pool.Despawn(Node));
    }

    public void SetCurrency(CurrencyType currencyType)
    {
        if (currencyType == CurType) return;

        var look = CurrencyEffectInfo.GetCurrencyInfo(currencyType);
        CurType = currencyType;
        Icon.Sprite = EfxCurrency.Sprite = look.Icon;
        TxtValue.Style = TxtDes.Style = look.Font;
    }
}
