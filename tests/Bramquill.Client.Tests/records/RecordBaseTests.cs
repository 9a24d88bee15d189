/*
 * Pins the rules that records inherit from BQServerDataType: how JSON values convert to fields,
 * what a missing key does, how lists merge by key and what the text dump looks like. Three small
 * private record types stand for the cases of a numeric key, no key and a text key. Reading goes
 * through ReadFromJSON into the type's readFromJSON_sub, while MakeListFromJSON uses IsSameID to
 * choose between updating a record and appending one.
 */
using System.Text.Json;

namespace Bramquill.Client.Tests.Records;

public sealed class RecordBaseTests
{
    private sealed class Sample : BQServerDataType
    {
        public int id;
        public long big;
        public float rate;
        public string text = string.Empty;
        public bool flag;
        public int level;
        public int v;
        /// <summary>
        /// The initial value differs from the default passed to getField, so a test can tell which
        /// of the two remains after a read.
        /// </summary>
        public string label = "기본";

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref big, "big");
            getField(ref rate, "rate");
            getField(ref text, "text");
            getField(ref flag, "flag");
            getField(ref level, "level");
            getField(ref v, "v");
            getField(ref label, "label", "a\\nb");
        }

        /// <summary>
        /// Compares the stored id with the key taken from the raw candidate, before that candidate
        /// becomes a record.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id");
    }

    /// <summary>
    /// Does not override IsSameID, so the base answer applies and no candidate matches an existing
    /// record.
    /// </summary>
    private sealed class Keyless : BQServerDataType
    {
        public int id;

        protected override void readFromJSON_sub() => getField(ref id, "id");
    }

    private sealed class Named : BQServerDataType
    {
        public string type = string.Empty;

        protected override void readFromJSON_sub() => getField(ref type, "type");

        public override bool IsSameID(JsonElement jo) => type == keyText(jo, "type");
    }

    /// <summary>
    /// Anything but a whole number literal reads as 0, even 1.0 or a quoted 7. Too large a number
    /// keeps its low 32 bits: 4294967301 is 2^32 + 5 and reads as 5. Key names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("{\"id\": 7}", 7)]
    [InlineData("{\"id\": 1.0}", 0)]
    [InlineData("{\"id\": \"7\"}", 0)]
    [InlineData("{\"id\": null}", 0)]
    [InlineData("{\"id\": true}", 0)]
    [InlineData("{\"id\": 4294967301}", 5)]
    [InlineData("{\"id\": -3}", -3)]
    [InlineData("{\"Id\": 3}", 0)]
    public void IntegerFieldsTakeOnlyWholeNumbers(string json, int expected)
    {
        Assert.Equal(expected, RecordScope.Read<Sample>(json).id);
    }

    [Fact]
    public void OtherKindsConvertAsTheFieldTableSays()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so the exact result shows that
        // longs do not pass through one. A whole number is accepted for a float, but 1 is not
        // accepted for a bool.
        var r = RecordScope.Read<Sample>("{\"big\": 9007199254740993, \"rate\": 2, \"text\": \"줄\\n\\u0041\\\"\", \"flag\": 1}");
        Assert.Equal(9007199254740993L, r.big);
        Assert.Equal(2f, r.rate);
        Assert.Equal("줄\nA\"", r.text);
        Assert.False(r.flag);

        var other = RecordScope.Read<Sample>("{\"text\": 5, \"flag\": true, \"rate\": \"1.5\"}");
        Assert.Equal(string.Empty, other.text);
        Assert.True(other.flag);
        Assert.Equal(0f, other.rate);
    }

    [Fact]
    public void EveryReadResetsMissingKeysToTheirDefaults()
    {
        var r = RecordScope.Read<Sample>("{}");
        Assert.Equal((0, 0L, 0f, "", false), (r.id, r.big, r.rate, r.text, r.flag));
        // The default is used as given: the backslash and the n stay two characters, unlike text
        // from JSON, which is unescaped.
        Assert.Equal("a\\nb", r.label);

        r.ReadFromJSON(RecordScope.Json("{\"level\": 3, \"label\": \"x\"}"));
        Assert.Equal(3, r.level);
        // The second read must not leave the earlier 3 behind; a record shows its latest reply,
        // not a mix of several.
        r.ReadFromJSON(RecordScope.Json("{}"));
        Assert.Equal(0, r.level);
        Assert.Equal("a\\nb", r.label);
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("\"x\"")]
    [InlineData("null")]
    public void ReadingSomethingOtherThanAnObjectFailsAndKeepsTheRecord(string json)
    {
        var r = RecordScope.Read<Sample>("{\"id\": 4}");
        Assert.Throws<RecordFormatException>(() => r.ReadFromJSON(RecordScope.Json(json)));
        // A default JsonElement has no value at all, which is what an absent property may hand
        // over. It fails like the wrong kinds do, before a field changes.
        Assert.Throws<RecordFormatException>(() => r.ReadFromJSON(default));
        Assert.Equal(4, r.id);
    }

    [Fact]
    public void MergeUpdatesInPlaceAppendsNewAndNeverRemoves()
    {
        var list = new List<Sample>();
        // The second element already finds the first one in the list, so duplicates within one
        // array collapse too and the last values win.
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"id\":5,\"v\":1},{\"id\":5,\"v\":2}]"));
        Assert.Equal(5, Assert.Single(list).id);
        Assert.Equal(2, list[0].v);

        var held = list[0];
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"id\":2},{\"id\":5,\"v\":9}]"));
        Assert.Equal([5, 2], list.Select(r => r.id));
        // The object itself is updated, so code that holds a reference to a record sees the new
        // values. The order of the list stays as well.
        Assert.Same(held, list[0]);
        Assert.Equal(9, held.v);

        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[]"));
        Assert.Equal(2, list.Count);
        // An object works like an array of its values. The names "b" and "a" play no part: id 8 is
        // appended and id 2 is updated.
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("{\"b\":{\"id\":8},\"a\":{\"id\":2,\"v\":3}}"));
        Assert.Equal([5, 2, 8], list.Select(r => r.id));
        Assert.Equal(3, list[1].v);
    }

    [Fact]
    public void MergeFailures()
    {
        var list = new List<Sample>();
        Assert.Throws<RecordFormatException>(() => BQServerDataType.MakeListFromJSON(list, default));
        // With an empty list there is nothing to compare, so the missing key goes unnoticed and
        // the record is stored with id 0.
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"v\":1}]"));
        Assert.Single(list);

        // A candidate without the key fails once there is a record to compare it with.
        Assert.Throws<RecordFormatException>(() => BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"id\":1},{\"v\":2}]")));
        // The merge is not undone on failure: id 1 was appended before the second element threw,
        // so the list holds two records.
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void KeylessRecordsAppendEveryTime()
    {
        var list = new List<Keyless>();
        var array = RecordScope.Json("[{\"id\":1},{\"id\":2}]");
        BQServerDataType.MakeListFromJSON(list, array);
        BQServerDataType.MakeListFromJSON(list, array);
        Assert.Equal([1, 2, 1, 2], list.Select(r => r.id));
    }

    [Fact]
    public void TextKeysCompareAsSentOrdinalAndCaseSensitive()
    {
        var list = new List<Named>();
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"type\":\"main\"},{\"type\":\"Main\"},{\"type\":\"main\"}]"));
        Assert.Equal(["main", "Main"], list.Select(r => r.type));

        // The stored text is unescaped, the candidate's is not, so an escaped key never matches again.
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"type\":\"a\\nb\"},{\"type\":\"a\\nb\"}]"));
        Assert.Equal(4, list.Count);
    }

    [Fact]
    public void DumpListsFieldsAndLists()
    {
        var player = RecordScope.Read<BQServerDataType_PlayerData.c_player_heroine_request>("{\"request_list\":\"12,13\"}");
        var dump = player.ToString();
        // The header is the nested type's name without its namespace, and a missing number is
        // dumped as its default.
        Assert.StartsWith("BQServerDataType_PlayerData.c_player_heroine_request\nrequest_list : 12,13\nnext_request_at : 0\n", dump);
        // A list prints its count and then one line per element, with the index before the value.
        Assert.EndsWith("m_ArrayQuestID : List 2\n0 12\n1 13\n", dump);
        Assert.DoesNotContain("m_jo", dump);
    }
}
