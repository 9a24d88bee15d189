/*
 * Checks the list that turns text such as "hp:1.5,dc:4" into typed entries, for both float and int
 * values. Entries keep the order of the text, and a type may occur more than once, so lookups and
 * changes have to define what duplicates do. Most tests compare the whole list through the Entries
 * helper, which makes order and stray blanks visible.
 */
using System.Globalization;

namespace Bramquill.Client.Tests.Records;

public sealed class TypeValueListTests
{
    /// <summary>
    /// The invariant culture keeps the expected strings the same on every machine; a German one
    /// would print 1,5.
    /// </summary>
    private static string Entries<T>(BQClientDataType_TypeValueList<T> list)
        where T : struct, System.Numerics.INumber<T> =>
        string.Join(";", list.ListType.Select(e => string.Create(CultureInfo.InvariantCulture, $"{e.Type}={e.Value}")));

    /// <summary>
    /// A type without a colon gets 0, and a trailing comma yields an entry with an empty type. A
    /// third part is ignored. Blanks stay in the type, so " dc" is not "dc", but do not disturb the
    /// number.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("hp", "hp=0")]
    [InlineData("hp:1.5,hp:2", "hp=1.5;hp=2")]
    [InlineData("hp:1,", "hp=1;=0")]
    [InlineData("dex:1:2", "dex=1")]
    [InlineData("ap:0.05, dc: -3 ", "ap=0.05; dc=-3")]
    public void ParsesTheTextForm(string? text, string expected)
    {
        Assert.Equal(expected, Entries(new BQClientDataType_TypeValueList<float>(text)));
    }

    [Fact]
    public void NumbersReadTheSameUnderAnyDeviceCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German reads the dot as a group separator, so a parse bound to the culture would
            // turn 0.05 into 5.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(0.05f, new BQClientDataType_TypeValueList<float>("ap:0.05").GetValue("ap", 0));
            Assert.Equal("ap : 0.05", new BQClientDataType_TypeValueList<float>("ap:0.05").ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// "1:" has a colon with nothing after it and fails, whereas a type with no colon at all reads
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData("hp:x")]
    [InlineData("1:")]
    public void ValuesThatAreNotNumbersFail(string text)
    {
        Assert.ThrowsAny<FormatException>(() => new BQClientDataType_TypeValueList<float>(text));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold. For 1e39, "NaN" and "-Infinity", float parsing
    /// gives a non-finite value without throwing, so the list has to reject such results itself.
    /// </summary>
    [Theory]
    [InlineData("1:9223372036854775808", true)]
    [InlineData("1:2147483648", true)]
    [InlineData("hp:1e39", false)]
    [InlineData("hp:1e308", false)]
    [InlineData("hp:NaN", false)]
    [InlineData("ap:1,hp:-Infinity", false)]
    public void ValuesPastTheKindsRangeFailTheReadLikeAnyOtherNonNumber(string text, bool integer)
    {
        if (integer)
        {
            Assert.Throws<RecordFormatException>(() => new BQClientDataType_TypeValueList<int>(text));
        }
        else
        {
            Assert.Throws<RecordFormatException>(() => new BQClientDataType_TypeValueList<float>(text));
        }
    }

    [Fact]
    public void LookupsAndChanges()
    {
        var list = new BQClientDataType_TypeValueList<float>("hp:1.5,hp:2,dc:4");
        Assert.Equal(1.5f, list.GetValue("hp", 0));
        Assert.Equal(9f, list.GetValue("HP", 9));
        Assert.True(list.HasValue("dc"));
        Assert.False(list.HasValue("DC"));

        // A change reaches both hp entries, while a change to a type that is not listed adds
        // nothing.
        list.ChangeValue("hp", 3);
        Assert.Equal("hp=3;hp=3;dc=4", Entries(list));
        list.ChangeValue("ev", 1);
        Assert.Equal(3, list.ListType.Count);

        // Adding to a listed float type sums, 4 + 0.5 = 4.5; an unlisted type is appended.
        list.AddValue("dc", 0.5f);
        list.AddValue("dex", 1);
        Assert.Equal("hp=3;hp=3;dc=4.5;dex=1", Entries(list));
        Assert.Equal("hp : 3\nhp : 3\ndc : 4.5\ndex : 1", list.ToString());

        list.ChangeAllValues(0);
        Assert.Equal("hp=0;hp=0;dc=0;dex=0", Entries(list));
        // The source text is left as it was read, so it no longer matches the entries after a
        // change.
        Assert.Equal("hp:1.5,hp:2,dc:4", list.m_strOption);
    }

    [Fact]
    public void IntegerListsNeverSumButStillAppend()
    {
        var worn = new BQClientDataType_TypeValueList<int>("1:512, 2 :520,6: 601");
        Assert.Equal("1=512; 2 =520;6=601", Entries(worn));
        // For integers, adding 3 to type 1 leaves 512 and does not make 515. Only the new type 4
        // takes effect.
        worn.AddValue("1", 3);
        worn.AddValue("4", 700);
        Assert.Equal(512, worn.GetValue("1", 0));
        Assert.Equal(700, worn.GetValue("4", 0));
        Assert.ThrowsAny<FormatException>(() => new BQClientDataType_TypeValueList<int>("1:1.5"));
        Assert.Equal(string.Empty, new BQClientDataType_TypeValueList<int>("").ToString());
    }
}
