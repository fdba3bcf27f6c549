/*
 * Pins down small helpers for text, ranges, angles and matrices with worked examples. The calls
 * are independent of each other and need no engine; the cases lie mostly at the edges, such as a
 * missing separator or a vector without length.
 */
namespace Vantor.Tests.Framework;

public class HelperTests
{
    /// <summary>
    /// The value counts hundredths of a percent, so 1230 is 12.30%. The whole values 0 and 10000
    /// are written without decimals.
    /// </summary>
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(5, "0.05%")]
    [InlineData(1230, "12.30%")]
    [InlineData(10000, "100%")]
    public void Coverage_is_written_as_a_percentage(int value, string text) =>
        Assert.Equal(text, value.ParseIntToPercentString());

    /// <summary>
    /// The limit of 3 does not include the added dots. A Chinese character counts as more than one,
    /// so two exceed the limit. The emoji takes two UTF-16 units, which must not be parted, so it
    /// goes as a whole.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("abcd", "abc..")]
    [InlineData("六边", "六..")]
    [InlineData("a😀", "a..")]
    public void A_wide_name_is_cut_between_characters(string name, string shown) =>
        Assert.Equal(shown, name.limitLength(3, ".."));

    [Fact]
    public void Texts_split_at_a_character_and_times_are_padded()
    {
        Assert.Equal(("ab", "ab_"), ("ab_c".getSubStringUntilChar('_'), "ab_c".getSubStringUntilChar('_', IncludeChar: true)));
        // Without the separator the first helper gives nothing and the second the entire text.
        Assert.Equal(("", "abc"), ("abc".getSubStringUntilChar('_'), "abc".getSubStringBeginWithChar('_')));
        Assert.Equal("c_d", "ab_c_d".getSubStringBeginWithChar('_'));
        // 3725 s is 62 * 60 + 5, or 1 h, 2 min and 5 s.
        Assert.Equal(("62:05", "01:02:05"), (3725.ParseIntToTime(), 3725.ParseIntToTimeInHour()));
    }

    /// <summary>
    /// Both ends belong to a range, so taking 3-5 from 0-10 leaves 0-2 and 6-10. The second
    /// function returns just the part before the cut, which is empty when the cut starts at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "0-2 6-10", "0-2")]
    [InlineData(0, 5, "6-10", "empty")]
    [InlineData(10, 12, "0-9", "0-9")]
    [InlineData(-5, 20, "", "empty")]
    [InlineData(20, 30, "0-10", "0-10")]
    public void A_range_loses_what_another_covers(int begin, int end, string parts, string head)
    {
        Assert.Equal(parts, string.Join(' ', MathExtension.RangeCrossWithoutA_UE(0, 10, begin, end).Select(Describe)));
        Assert.Equal(head, Describe(MathExtension.RangeCrossWithoutA(0, 10, begin, end)));

        static string Describe(MathRange range) => range.empty ? "empty" : $"{range.BeginIndex}-{range.EndIndex}";
    }

    [Fact]
    public void Angles_count_counter_clockwise()
    {
        Assert.Equal(90, MathExtension.GetAngleFromVec3IgnoreZ(new(1, 0, 7), new(0, 1, -3)), 0.001f);
        Assert.Equal(-90, MathExtension.GetAngleFromVec3IgnoreZ(new(0, 1, -3), new(1, 0, 7)), 0.001f);
        // The first vector has no length once Z is ignored, so there is no angle to measure and
        // the result is 0.
        Assert.Equal(0, MathExtension.GetAngleFromVec3IgnoreZ(Vector3.UnitZ, Vector3.UnitX));
        AssertNear(Vector3.UnitZ, Vector3.UnitY.RotateByX(90), within: 1e-5f);
        AssertNear(Vector3.UnitX, Vector3.UnitZ.RotateByY(90), within: 1e-5f);
        AssertNear(Vector3.UnitY, Vector3.UnitX.RotateByZ(90), within: 1e-5f);
    }

    [Fact]
    public void Matrices_apply_from_left_to_right()
    {
        var matrix = MyMatrix.Scale(2, 2, 2) * MyMatrix.AngleAxis(new(0, 0, 1), 90) * MyMatrix.Translate(1, 2, 3);

        // Scaling gives (0, 2, 0), the turn (-2, 0, 0) and the move (-1, 2, 3). The opposite order
        // would end at (-6, 2, 6).
        AssertNear(new(-1, 2, 3), (matrix * new MyVector3(0, 1, 0)).ToVector3(), within: 1e-5f);
        Assert.Equal(new MyVector3(3, 0, 0), new MyVector3(3, 4, 0).Project(new(2, 0, 0)));
        Assert.Equal(MyVector3.Zero, MyVector3.Zero.normalize);
    }
}
