/*
 * Checks the JSON value files that change the game's static balance values for a simulated design.
 * ValueOverrides.Parse reads and validates the text, Apply puts the new values into the static
 * classes, and disposing what Apply returns brings the shipped ones back. The tests therefore read
 * the shipped values first, compare inside the using block, and compare again after it. Bad files
 * have to fail in Parse, before anything is applied.
 */
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Simulation;

namespace Brimlake.Tests.Simulation;

/// <summary>
/// Apply changes static values that the whole process reads. Tests running at the same time would
/// see the changed numbers, so this collection does not run in parallel with others.
/// </summary>
[CollectionDefinition(nameof(ShippedValues), DisableParallelization = true)]
public sealed class ShippedValues;

/// <summary>A value file changes the values it names and only those, and is refused clearly when it names what it cannot change.</summary>
[Collection(nameof(ShippedValues))]
public sealed class ValueOverridesTests
{
    [Fact]
    public void A_named_member_of_a_row_changes_and_the_rest_of_it_and_the_other_rows_keep_their_values()
    {
        RowValues shipped = FishingValues.FishRow, autoSpeed = FishingValues.AutoSpeedRow;
        ValueOverrides design = ValueOverrides.Parse("""{ "FishingValues": { "FishRow": { "StartCost": 200 }, "RecoveryRow": { "MaxLevel": 20, "CostBase": 3 } } }""");

        using (design.Apply())
        {
            Assert.Equal(shipped with { StartCost = 200 }, FishingValues.FishRow);
            // The file names just MaxLevel and CostBase; "Recovery" and 40 are the row's shipped
            // values and must come through untouched.
            Assert.Equal(new RowValues("Recovery", 40, 3, 20), FishingValues.RecoveryRow);
            // Same, not Equal: a row that the file does not name stays the very same object.
            Assert.Same(autoSpeed, FishingValues.AutoSpeedRow);
        }
        Assert.Equal(shipped, FishingValues.FishRow);
        // The recorded keys stop at the static member. StartCost and the other inner members do
        // not get keys of their own.
        Assert.Equal(["FishingValues.FishRow", "FishingValues.RecoveryRow"], design.Values.Keys.Order());
    }

    [Fact]
    public void Lists_numbers_points_and_kinds_change_entry_by_entry_or_whole()
    {
        Card[] deck = CollectionValues.Deck;
        QuestEntry[] quests = QuestValues.Quests;
        // Shows the two ways to write a list. An object keyed by position changes those entries
        // alone, as with Deck and Quests, while a JSON array is matched from the first entry on.
        // The large factor is written as a string.
        ValueOverrides design = ValueOverrides.Parse("""
            {
              "CollectionValues": { "Deck": { "1": { "weight": 30 } } },
              "QuestValues": { "Quests": { "7": { "Max": 8, "Source": "BossLevel" } }, "ClaimCans": 5 },
              "BossValues": { "LevelAttackFactor": "100000000000000000000", "DamageSlots": [{ "X": 1 }, { "Y": -2 }] },
              "TimedRewardValues": { "GiftDia": [1, 2] }
            }
            """);

        using (design.Apply())
        {
            Assert.Equal([("fish", 24), ("gold", 30), ("trash", 20), ("pearl", 10), ("weapon", 4)], CollectionValues.Deck.Select(c => (c.name, c.weight)));
            // Entry 7 takes its new maximum and its source by enum name and keeps its other
            // members; the next check covers the other entries.
            Assert.Equal(quests[7] with { Max = 8, Source = QuestSource.BossLevel }, QuestValues.Quests[7]);
            Assert.Equal(quests.Where((_, i) => i != 7), QuestValues.Quests.Where((_, i) => i != 7));
            Assert.Equal(5, QuestValues.ClaimCans);
            Assert.Equal(System.Numerics.BigInteger.Pow(10, 20), BossValues.LevelAttackFactor);
            // Members left out of an array entry keep their shipped values: the first point
            // changes X to 1 and keeps Y at 0.6, and the second keeps X at -1.05 and takes Y -2.
            Assert.Equal([new(1f, 0.6f), new(-1.05f, -2f)], BossValues.DamageSlots);
            Assert.Equal([1, 2], TimedRewardValues.GiftDia);
        }
        // The same array must be back, with its shipped weights, so Apply may not leave a copy
        // behind.
        Assert.Same(deck, CollectionValues.Deck);
    }

    /// <summary>
    /// Each message gives the full path of the offending name, with list positions in brackets, so
    /// that the author of a value file can find the entry. The cases cover unknown names, wrong
    /// types, positions out of range, members fixed in code, a wrong root and broken JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "FishValues": {} }""", "unknown values class 'FishValues'")]
    [InlineData("""{ "FishingValues": { "FishRows": 1 } }""", "unknown value 'FishingValues.FishRows'")]
    [InlineData("""{ "FishingValues": { "FishRow": { "Cost": 1 } } }""", "unknown value 'FishingValues.FishRow.Cost'")]
    [InlineData("""{ "FishingValues": { "FishRow": { "StartCost": "cheap" } } }""", "'FishingValues.FishRow.StartCost' takes a whole number, not \"cheap\"")]
    [InlineData("""{ "FishingValues": { "FishRow": { "StartCost": 1.5 } } }""", "'FishingValues.FishRow.StartCost' takes a whole number, not 1.5")]
    [InlineData("""{ "FishingValues": { "FishRow": 3 } }""", "'FishingValues.FishRow' takes an object of RowValues's members, not 3")]
    [InlineData("""{ "FishingValues": { "FishPoolSize": 10 } }""", "'FishingValues.FishPoolSize' is fixed in code and cannot be overridden")]
    [InlineData("""{ "FishingValues": { "CatchBase": 2 } }""", "'FishingValues.CatchBase' is fixed in code and cannot be overridden")]
    [InlineData("""{ "CollectionValues": { "Deck": { "5": { "weight": 1 } } } }""", "'CollectionValues.Deck' has entries 0 to 4, not '5'")]
    [InlineData("""{ "CollectionValues": { "Deck": 3 } }""", "'CollectionValues.Deck' takes a list, or an object of entries by position, not 3")]
    [InlineData("""{ "QuestValues": { "Quests": { "0": { "Source": "Gold" } } } }""", "'QuestValues.Quests[0].Source' takes one of FishOwned, CatchLevel, BossLevel, AdventureBest, not \"Gold\"")]
    [InlineData("""{ "BossValues": { "DamageSlots": [{ "Z": 1 }] } }""", "unknown value 'BossValues.DamageSlots[0].Z'")]
    [InlineData("""{ "BossValues": { "BossSaveName": "x" } }""", "'BossValues.BossSaveName' is fixed in code and cannot be overridden")]
    [InlineData("""{ "AdventureValues": { "ColumnLength": 2 } }""", "'AdventureValues.ColumnLength' is fixed in code and cannot be overridden")]
    [InlineData("""[1]""", "a value file holds one object of classes")]
    [InlineData("""{ "FishingValues": """, "not JSON")]
    public void A_file_naming_what_it_cannot_change_is_refused_with_the_name(string json, string message)
    {
        var refusal = Assert.Throws<ValueOverrideException>(() => ValueOverrides.Parse(json));
        // Compares just the start, which leaves room for further detail after the message, such as
        // what the JSON parser reports.
        Assert.StartsWith(message, refusal.Message);
    }
}
