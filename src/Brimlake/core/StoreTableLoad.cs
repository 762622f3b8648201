using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>The stores' price, income and time table, read when the scene is built; its rows start the store items.</summary>
public sealed class StoreTableLoad : Behaviour
{
    public const string TableName = "StoreTable";

    public List<TableRecord> data = [];
    public string[] _storecost = new string[6];
    public string[] _storeincome = new string[6];
    public string[] _storetime = new string[6];
    /// <summary>Store item i starts at record i's price and income.</summary>
    public ItemButton[] stores = [];

    public void Load()
    {
        data = CSVReader.Read(TableName);
        Lobby_LvTable_Load();
        IncomeStart.Apply(TableName, data, "storecost", "storeincome", stores);
    }

    public void Lobby_LvTable_Load()
    {
        TableColumns.Copy(TableName, data, "storecost", _storecost);
        TableColumns.Copy(TableName, data, "storeincome", _storeincome);
        TableColumns.Copy(TableName, data, "storetime", _storetime);
    }
}
