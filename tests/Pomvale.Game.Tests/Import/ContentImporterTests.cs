/*
 * Runs the content import on edited copies of the game's tables and checks both the faults it
 * reports and the values that reach a running game. Each test makes its own EditedContent folder,
 * changes cells in it and hands the folder to a Player through Options. The tables are read when a
 * Player starts or restarts, so an edit must come before the start that is to see it.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Game.Tests.Import;

public sealed class ContentImporterTests
{
    [Fact]
    public void The_game_does_not_start_on_bad_tables_and_tells_every_fault_once()
    {
        // The heading changes only in case, from idTip to IdTip, so column names must match
        // exactly. The two edits to row 4 of Customer_Unlock belong together: they give it the key
        // 2_Food, which row 3 has.
        using var content = new EditedContent()
            .Set("Tip", 1, "idTip", "IdTip")
            .Set("Facility", 3, "UnlockPrice", "cheap")
            .Set("StaffUpgrade", 3, "UpgradePrice", "")
            .Set("Customer_Unlock", 4, "UnlockCondtionType", "Food")
            .Set("Customer_Unlock", 4, "UnlockConditionValue", "1")
            .Set("Customer", 2, "OrderFoodList", "1;999")
            .Set("FacilityUnlock", 2, "UnlockCondtionType", "Luck")
            .Set("FacilityUnlock", 3, "UnlockConditionValue", "1;2")
            .Set("FoodUnlock", 2, "UnlockCondtionType", "Area")
            .Set("FoodUnlock", 2, "UnlockConditionValue", "9")
            .Set("FacilityAbilityOneTime", 2, "AbilityValue", "lots")
            .Write("tables/Quest.csv", "name,Id,QuestType,QuestValue,RewardType,RewardValue,QuestPrioritize\na,1,Nap,,Money,5,");

        // One exception carries all the faults, one to a line, so that splitting its message gives
        // a string for each fault.
        var faults = Assert.Throws<ContentException>(() => new Player(content.Options)).Message.Split('\n');

        string[] expected =
        [
            "tables/Tip.csv:1, idTip: the column is missing",
            "tables/Facility.csv:3, UnlockPrice: 'cheap' is not a whole number",
            "tables/StaffUpgrade.csv:3, UpgradePrice: the cell is empty",
            "tables/Customer_Unlock.csv:4, ID+UnlockCondtionType: row 3 has the key 2_Food already",
            "tables/Customer.csv:2, OrderFoodList: Food has no row 999",
            "tables/FacilityUnlock.csv:2, UnlockCondtionType: 'Luck' is not one of None,",
            "tables/FacilityUnlock.csv:3, UnlockConditionValue: Like takes Whole",
            "tables/FoodUnlock.csv:2, UnlockConditionValue: GameAreaUnlock has no row 9",
            "tables/FacilityAbilityOneTime.csv:2, AbilityValue: 'lots' is not a number",
            "tables/Quest.csv:2, QuestType: 'Nap' is not one of",
        ];
        // Assert.Single fails on a fault that is missing and on one that is told twice. Only the
        // start is compared, because some messages go on with a list of the allowed names.
        Assert.All(expected, start => Assert.Single(faults, fault => fault.StartsWith(start, StringComparison.Ordinal)));
        // The Tip table has lost its id column, and that one fault must not bring a further fault
        // for each reference to a tip.
        Assert.DoesNotContain(faults, fault => fault.Contains("Tip has no row"));
    }

    [Fact]
    public void A_price_changed_in_a_table_is_the_price_paid_in_the_next_run()
    {
        using var content = new EditedContent().Set("Facility", "Table2_Rustic", "UnlockPrice", "111");
        using var player = Player.AfterTutorial(money: 1000, options: content.Options).Having(likes: 1000);
        Assert.True(player.OpenFacility("Table2").Sees("111"));

        // The file changes under the running game, and only the restart reads it again.
        content.Set("Facility", "Table2_Rustic", "UnlockPrice", "777");
        player.Restart().WaitForCamera().CloseAnnouncements().OpenFacility("Table2");

        Assert.True(player.Sees("777"));
        Assert.True(player.Tap("Buy").Owns("Table2"));
        // 223 is left of 1000. A price kept from the first run would leave 889.
        Assert.Equal(1000 - 777, player.Money);
    }

    /// <summary>
    /// Four games start in parallel, each with its number in its own folder, so a value shared
    /// between imports would show up as another game's number.
    /// </summary>
    [Fact]
    public void Games_that_start_side_by_side_each_get_the_values_of_their_own_files() => Parallel.For(0, 4, game =>
    {
        using var content = new EditedContent().Set("LanguageMapping", 2, "Map", $"English {game}");
        using var player = new Player(content.Options);

        Assert.Equal($"English {game}", player.Assets.Language.Mappings.LanguageMappings[0].Mapping);
    });

    [Fact]
    public void Tuning_values_are_read_by_name_and_kind()
    {
        using var player = new Player();
        using var content = new EditedContent()
            .Write("tables/StaffValue.csv", "name,Name,Value\n,Speed,1.5\n,Steps,1; 2\n,Needs,Facility;1_2_3");
        // The tables come from the edited folder, while the player only lends the importer its App
        // and Assets.
        var files = new ContentFiles(content.Folder);
        var database = DesignDatabase.Load(files);
        var tuning = new Importer(player.App, player.Assets, new(database, files)).Tuning(database["StaffValue"]);

        Assert.Equal(1.5f, tuning.Float("Speed"));
        Assert.Equal([1, 2], tuning.List<int>("Steps"));
        // The text before the semicolon is the kind, and 1_2_3 becomes one triple.
        Assert.Equal([(1, 2, 3)], tuning.Clause<ConditionKind>("Needs")!.Facilities);

        // Neither call throws. Each records a fault and goes on, so both can be read together
        // below.
        tuning.Int("Speed");
        tuning.Int("Sped");
        Assert.Equal(
            ["tables/StaffValue.csv:2, Value: '1.5' is not a whole number", "tables/StaffValue.csv, Name: no row is named Sped"],
            player.Assets.Files.Faults.Select(fault => fault.ToString()));
    }
}
