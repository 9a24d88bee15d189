using System.Text.Json;

namespace Bramquill.Client.Records;

public static class BQServerDataType_NoticeData
{
    /// <summary>A system, tip or urgent notice; one notice is one id of one type.</summary>
    public sealed class c_notice : BQServerDataType
    {
        public string content = string.Empty;
        public int id;
        public string type = string.Empty;

        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id") && type == keyText(jo, "type");

        protected override void readFromJSON_sub()
        {
            getField(ref content, "content");
            getField(ref id, "id");
            getField(ref type, "type");
        }
    }
}
