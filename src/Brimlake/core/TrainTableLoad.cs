using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>The trains' price, ticket and time table, read when the scene is built; its rows start the train items.</summary>
public sealed class TrainTableLoad : Behaviour
{
    public const string TableName = "TrainTable";

    public List<TableRecord> data = [];
    public string[] _traincost = new string[10];
    public string[] _ticketcost = new string[10];
    public string[] _traintime = new string[10];
    /// <summary>Train item i starts at record i's price and ticket value.</summary>
    public ItemButton[] trains = [];

    public void Load()
    {
        data = CSVReader.Read(TableName);
        Lobby_LvTable_Load();
        IncomeStart.Apply(TableName, data, "traincost", "ticketcost", trains);
    }

    public void Lobby_LvTable_Load()
    {
        TableColumns.Copy(TableName, data, "traincost", _traincost);
        TableColumns.Copy(TableName, data, "ticketcost", _ticketcost);
        TableColumns.Copy(TableName, data, "traintime", _traintime);
    }
}
