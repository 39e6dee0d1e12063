/*
 * Applies the tables of a server reply to memory and keeps a copy of each in a local file, to be
 * read when the reply lacks that table. The expected order is InitTable, SetTable with the reply,
 * then LoadTableFromLocalFile. Coins, items and options are written only in that last step, from
 * the held reply, while levels and boards go to MapData and are written as they arrive. The list
 * of loaded tables decides between writing and reading, and the set of stored files records the
 * writes that succeeded.
 */
using static FudgeLine.Game.LocalDataManager;

namespace FudgeLine.Game;

/// <summary>The game's tables in memory: shops, options and language texts. Levels and boards go on to <see cref="MapData"/>.</summary>
public sealed partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    /// <summary>
    /// The single mapping between the two numberings, used in both directions. It also decides
    /// which items get an offer list in LoadTableSpecItem.
    /// </summary>
    private static readonly (Booster.BoosterType Type, ServerItemIndex Item)[] BoosterItems =
    [
        (Booster.BoosterType.Hammer, ServerItemIndex.BoosterHammer),
        (Booster.BoosterType.CandyPack, ServerItemIndex.BoosterCandyPack),
        (Booster.BoosterType.HBomb, ServerItemIndex.BoosterHBomb),
        (Booster.BoosterType.VBomb, ServerItemIndex.BoosterVBomb),
    ];

    public readonly Dictionary<int, PacketDataSpecCoin> m_dicTableCoin = [];
    public readonly Dictionary<int, PacketDataSpecItemData> m_dicTableItemShop = [];

    /// <summary>The files whose tables have been applied since the last version answer.</summary>
    private readonly List<string> listLoadedTable = [];

    /// <summary>The files that have been written from a reply since the last version answer.</summary>
    private readonly HashSet<string> storedFiles = [];

    /// <summary>The reply being applied, held until its tables are written.</summary>
    private ResPacketLoadGameTable? serverTable;

    /// <summary>
    /// A type without a pair gives 0, the number of ServerItemIndex.None, because Array.Find then
    /// returns a default pair.
    /// </summary>
    public static int GetBoosterItemIndex(Booster.BoosterType boosterType) =>
        (int)Array.Find(BoosterItems, pair => pair.Type == boosterType).Item;

    /// <summary>
    /// An item without a pair, such as Coin or BoosterShuffle, gives NONE.
    /// </summary>
    public static Booster.BoosterType GetBoosterTypeFromServerItemIndex(ServerItemIndex itemIndex) =>
        BoosterItems.Where(pair => pair.Item == itemIndex).Select(pair => pair.Type).FirstOrDefault(Booster.BoosterType.NONE);

    /// <summary>
    /// Returns false and leaves MapData alone when there are no levels to read. Success does not
    /// list the table as loaded, so LoadTableFromLocalFile would read it again.
    /// </summary>
    public static bool LoadGameLevelDataFromLocalFile() => HandOver(ReadLevels(), MapData.ReceiveServerGameData);

    public static bool LoadGameMapDataFromLocalFile() => HandOver(ReadBoards(), MapData.ReceiveServerMapData);

    /// <summary>
    /// Forgets what was loaded and stored but keeps the rows, so the old tables stay usable until
    /// others replace them.
    /// </summary>
    public void InitTable()
    {
        listLoadedTable.Clear();
        storedFiles.Clear();
    }

    /// <summary>Whether the table has come from the server since the last version answer, and is safely in its file.</summary>
    public bool WasStored(string tableName) => FileOfTable(tableName) is { } file && storedFiles.Contains(file);

    public void SetTable(ResPacketLoadGameTable? res)
    {
        if (res == null)
            return;
        serverTable = res;
        LoadTableSpecCoin(res.m_SPEC_COIN);
        LoadTableSpecItem(res.m_SPEC_ITEM);
        LoadTableSpecOption(res.m_SPEC_OPTION);
        LoadTableSpecGameLevelData(res.m_SPEC_GAME);
        LoadTableSpecGameMapData(res.m_SPEC_MAP);
    }

    /// <summary>Writes the tables that have arrived to their files, and reads the others from theirs.</summary>
    public void LoadTableFromLocalFile()
    {
        StoreOrRead(FILE_NAME_TABLE_SPEC_COIN, serverTable?.m_SPEC_COIN, LoadTableSpecCoin);
        StoreOrRead(FILE_NAME_TABLE_OPTION, serverTable?.m_SPEC_OPTION, LoadTableSpecOption);
        StoreOrRead(FILE_NAME_TABLE_SPEC_ITEM, serverTable?.m_SPEC_ITEM, LoadTableSpecItem);
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_LEVEL_DATA))
            LoadGameLevelDataFromLocalFile();
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_MAP_DATA))
            LoadGameMapDataFromLocalFile();
        // Dropping the reply keeps a later call from writing the same tables again.
        serverTable = null;
    }

    public void LoadTableSpecCoin(PacketDataSpecCoin[]? rows)
    {
        // Null or empty rows leave the table unchanged and unlisted, which makes
        // LoadTableFromLocalFile turn to the file.
        if (rows is not [_, ..])
            return;
        Refill(m_dicTableCoin, rows, row => (row.lid, row));
        listLoadedTable.Add(FILE_NAME_TABLE_SPEC_COIN);
        Log.Debug($"<color=yellow>LoadTableSpecCoin count:{rows.Length}</color>");
    }

    public void LoadTableSpecItem(PacketDataSpecItem? table)
    {
        // Only a missing shop is ignored; unlike the coin rows, an empty one is accepted and
        // clears the table.
        if (table?.shop_ingame is not { } rows)
            return;
        Refill(m_dicTableItemShop, rows, row => (row.iid, row));
        var offers = PlayerDataManager.Instance.dicBoosterItemList;
        offers.Clear();
        // Each booster gets a list, even an empty one. A row with iid 5 and iid_seq 7 puts 5 into
        // the list under 7, BoosterHammer.
        foreach (var (_, item) in BoosterItems)
            offers[(int)item] = [.. m_dicTableItemShop.Values.Where(row => row.iid_seq == (int)item).Select(row => row.iid)];
        listLoadedTable.Add(FILE_NAME_TABLE_SPEC_ITEM);
    }

    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? rows) =>
        ApplyAndStore(FILE_NAME_TABLE_LEVEL_DATA, rows, MapData.ReceiveServerGameData);

    public void LoadTableSpecGameMapData(PacketGameMapData[]? rows) =>
        ApplyAndStore(FILE_NAME_TABLE_MAP_DATA, rows, MapData.ReceiveServerMapData);

    private static bool HandOver<T>(T[]? records, Action<T[]> receive)
    {
        if (records != null)
            receive(records);
        return records != null;
    }

    /// <summary>The first row of a key wins.</summary>
    private static void Refill<TRow, TKey, TValue>(Dictionary<TKey, TValue> table, TRow[] rows, Func<TRow, (TKey, TValue)> entryOf)
        where TKey : notnull
    {
        table.Clear();
        // OfType skips null rows, which entryOf could not take apart.
        foreach (var (key, value) in rows.OfType<TRow>().Select(entryOf))
            table.TryAdd(key, value);
    }

    /// <summary>
    /// Apply must accept null, since the file may yield nothing. A listed table that is not in the
    /// held reply needs neither step.
    /// </summary>
    private void StoreOrRead<T>(string fileName, T? arrived, Action<T?> apply) where T : class
    {
        if (!listLoadedTable.Contains(fileName))
            apply(ReadTable<T>(fileName));
        else if (arrived != null)
            Store(fileName, arrived);
    }

    /// <summary>
    /// The rows are listed as loaded even if saving fails: they are in use already, and only
    /// WasStored tells the difference.
    /// </summary>
    private void ApplyAndStore<T>(string fileName, T[]? rows, Action<T[]> receive)
    {
        if (rows is not [_, ..])
            return;
        receive(rows);
        Store(fileName, rows);
        listLoadedTable.Add(fileName);
    }

    private void Store(string fileName, object table)
    {
        if (SaveFile(isResourcesFolder: false, fileName, GameJson.Write(table)))
            storedFiles.Add(fileName);
    }
}
