using Brimlake.Content;
using Brimlake.Simulation;

namespace Brimlake.Tests.Simulation;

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
            Assert.Equal(new RowValues("Recovery", 40, 3, 20), FishingValues.RecoveryRow);
            Assert.Same(autoSpeed, FishingValues.AutoSpeedRow);
        }
        Assert.Equal(shipped, FishingValues.FishRow);
        Assert.Equal(["FishingValues.FishRow", "FishingValues.RecoveryRow"], design.Values.Keys.Order());
    }

    [Theory]
    [InlineData("""{ "FishValues": {} }""", "unknown values class 'FishValues'")]
    [InlineData("""{ "FishingValues": { "FishRows": 1 } }""", "unknown value 'FishingValues.FishRows'")]
    [InlineData("""{ "FishingValues": { "FishRow": { "Cost": 1 } } }""", "unknown value 'FishingValues.FishRow.Cost'")]
    [InlineData("""{ "FishingValues": { "FishRow": { "StartCost": "cheap" } } }""", "'FishingValues.FishRow.StartCost' takes a whole number, not \"cheap\"")]
    [InlineData("""{ "FishingValues": { "FishRow": { "StartCost": 1.5 } } }""", "'FishingValues.FishRow.StartCost' takes a whole number, not 1.5")]
    [InlineData("""{ "FishingValues": { "FishRow": 3 } }""", "'FishingValues.FishRow' takes an object of RowValues's members, not 3")]
    [InlineData("""{ "FishingValues": { "FishPoolSize": 10 } }""", "'FishingValues.FishPoolSize' is fixed in code and cannot be overridden")]
    [InlineData("""{ "FishingValues": { "CatchBase": 2 } }""", "'FishingValues.CatchBase' is fixed in code and cannot be overridden")]
    [InlineData("""[1]""", "a value file holds one object of classes")]
    [InlineData("""{ "FishingValues": """, "not JSON")]
    public void A_file_naming_what_it_cannot_change_is_refused_with_the_name(string json, string message)
    {
        var refusal = Assert.Throws<ValueOverrideException>(() => ValueOverrides.Parse(json));
        Assert.StartsWith(message, refusal.Message);
    }
}
