namespace Bramquill.Client.Records;

/// <summary>
/// Records of the sixteen model tables. Rows have no merge key: a table's rows are appended in array order,
/// duplicates included, and a container empties its lists before it reads.
/// </summary>
public static partial class BQServerDataType_ModelData
{
    /// <summary>One entry of the model list: a table's name and the server's checksum of it.</summary>
    public sealed class c_model : BQServerDataType
    {
        public string key = string.Empty;
        public long checksum;

        protected override void readFromJSON_sub()
        {
            getField(ref key, "key");
            getField(ref checksum, "checksum");
        }
    }
}
