/*
 * Pins how large amounts are shortened for display. ChangeMoney takes the decimal digits as text,
 * cuts them into groups of three and shows the first two with a letter unit, dropping trailing
 * zeros and cutting rather than rounding, so 1999999 gives 1.999B. ToStringKR groups by four
 * digits instead.
 */
using System.Numerics;
using Brimlake.Core;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Core;

public sealed class ShortAmountTests
{
    private readonly BigIntegerCtrl_global _format = new PlayHarness().Shared<BigIntegerCtrl_global>();

    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1A")]
    [InlineData("1001", "1.001A")]
    [InlineData("1500", "1.5A")]
    [InlineData("2000", "2A")]
    [InlineData("2010", "2.01A")]
    [InlineData("10000", "10A")]
    [InlineData("999999", "999.999A")]
    [InlineData("1000000", "1B")]
    [InlineData("1999999", "1.999B")]
    [InlineData("1234999", "1.234B")]
    [InlineData("12345678", "12.345B")]
    [InlineData("123456789", "123.456B")]
    [InlineData("100000000000000000000000000", "100H")]
    public void Amounts_show_two_leading_groups_and_their_unit(string amount, string shown) =>
        Assert.Equal(shown, _format.ChangeMoney(amount));

    /// <summary>
    /// The index is (digits - 1) / 3, held at 442: 82 digits give 27, the first two-letter unit
    /// after Z. At 1330 digits the division gives 443, so the unit stays PZ and the leading group
    /// grows to 1000.
    /// </summary>
    [Theory]
    [InlineData(82, "1AA", 27)]
    [InlineData(1327, "1PZ", 442)]
    [InlineData(1330, "1000PZ", 442)]
    [InlineData(1352, "10000000000000000000000000PZ", 442)]
    public void The_unit_follows_the_digit_count_and_stays_at_the_last_unit_beyond_it(int digits, string shown, int index)
    {
        Assert.Equal(shown, _format.ChangeMoney("1" + new string('0', digits - 1)));
        Assert.Equal(index, _format.index);
    }

    [Fact]
    public void The_largest_named_amount_shows_in_full()
    {
        Assert.Equal("999.999PZ", _format.ChangeMoney(new string('9', 1329)));
        Assert.Equal("1000.5PZ", _format.ChangeMoney("10005" + new string('0', 1325)));
    }

    /// <summary>
    /// A zero group loses its number and unit but keeps its space, hence the two spaces after 1억 in
    /// 100005000.
    /// </summary>
    [Theory]
    [InlineData("-5", "-5원")]
    [InlineData("9999", "9999원")]
    [InlineData("10000", "1만 ")]
    [InlineData("12345", "1만 2345원")]
    [InlineData("100000000", "1억  ")]
    [InlineData("100005000", "1억  5000원")]
    [InlineData("1234567890123", "1조 2345억 6789만 123원")]
    [InlineData("10000000000000000", "1경    ")]
    [InlineData("100000000000000000000", "")]
    public void Korean_units_group_by_four_digits(string amount, string shown) =>
        Assert.Equal(shown, BigIntegerCtrl_kr.ToStringKR(BigInteger.Parse(amount)));
}
