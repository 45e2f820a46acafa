using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Economy.Conversion;

namespace Pomvale.Content.Economy.Conversion;

/// <summary>What happens when the player cannot pay.</summary>
public sealed class ConversionAssets(GameAssets assets)
{
    public GemConversionSystem Converters { get; } = new();

    /// <summary>Offers gems for what is missing, or leads to the shop.</summary>
    public UILogicCommon Dialogs => field ??= new()
    {
        GemConversionSystem = Converters,
        CurrencyDataSystem = assets.Currencies.Store,
        OnShowUi = assets.Windows.Show,
    };

    /// <summary>The ratios stand in the table's first row; every row with a largest amount is a band of prices.</summary>
    public static void Import(Importer import)
    {
        if (DB_GemConversion.FindEntity(_ => true) is not { f_MoneyToGemRatio: > 0, f_DishesToGemRatio: > 0 } first)
        {
            import.Fault(new(DB_GemConversion.MetaDefault.Schema.File), "the first row needs both ratios, above 0");
            return;
        }

        var converters = import.Assets.Conversion.Converters;
        converters.MoneyToGemConversion.MoneyToGemRatio = first.f_MoneyToGemRatio;

        // By way of decimal, so that a tenth in single precision is a tenth in double precision and not a little more.
        converters.DishesToGemConversion.DishesToGemRatio = (double)(decimal)first.f_DishesToGemRatio;
        converters.MoneyToGemConversion.ListGemConversionData.AddRange(DB_GemConversion.FindEntities(row => row.f_MaxMoney > 0)
            .Select(row => new MoneyConversionData((long)row.f_MinMoney, (long)row.f_MaxMoney, row.f_Rate)));
    }
}
