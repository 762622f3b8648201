using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>The revalue table, one multiplier per level, read when the scene is built.</summary>
public sealed class RevalueTableLoad : Behaviour
{
    public const string TableName = "CandyRevalueTable";

    public List<TableRecord> data = [];
    public string[] _revlue = new string[101];

    public void Load()
    {
        data = CSVReader.Read(TableName);
        Lobby_LvTable_Load();
    }

    public void Lobby_LvTable_Load() => TableColumns.Copy(TableName, data, "revalue", _revlue);
}
