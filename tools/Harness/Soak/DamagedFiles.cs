/*
 * Checks that one spoilt file in the data folder costs no more than what that file itself held.
 * UsedFolder runs one launch on an in-memory folder to fill it. Run then pairs each file there
 * with each entry of Damages, spoils it in a folder made from the filled one, and hands that to
 * Check. Check starts the game on it and compares what it finds with Facts, so a value set in
 * UsedFolder and the one expected in Facts have to change together.
 */
namespace FudgeLine.Harness;

/// <summary>Damages each stored file in turn: the game has to start and play, and keep what the other files hold.</summary>
public static class DamagedFiles
{
    /// <summary>
    /// The 77 moves and the row are looked for again in Facts, to show that level 2 came from the
    /// stored files.
    /// </summary>
    private const string OwnLevel = "moves 77\ngoals N1:2\ngenerators drawn\nboard\nN1 N1 N2 N2";

    /// <summary>
    /// Cutting a file of two bytes or more leaves at least its first byte and takes at least its
    /// last, as the upper bound of Range is excluded.
    /// </summary>
    private static readonly (string Name, Func<byte[], Rng, byte[]> Do)[] Damages =
    [
        ("cut short", (bytes, rng) => bytes[..rng.Range(1, bytes.Length)]),
        ("emptied", (_, _) => []),
        ("garbled in one bit", FlipBit),
        ("garbled throughout", (bytes, rng) => Array.ConvertAll(bytes, _ => (byte)rng.Range(0, 256))),
    ];

    /// <summary>What has to be there afterwards, unless its own file was the damaged one. Stores have a spare, and lose nothing.</summary>
    private static readonly (string What, string? File, Func<HeadlessGame, bool> IsKept)[] Facts =
    [
        ("the level reached", null, game => game.Player.CurrentLevelNo == 2),
        ("the coins", null, game => game.Player.Coin == 1234),
        ("the stars", null, _ => GameDataController.Snapshot.GetStar(1) == 3),
        ("the music switch", null, game => !game.Player.IsOnSoundBGM),
        ("a setting", SettingsFile.FileName, _ => SettingsFile.Current.Get("Note") == "kept"),
        ("the level's moves", LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, game => game.Level.moveCount == 77),
        ("the level's board", LocalDataManager.FILE_NAME_TABLE_MAP_DATA, game => game.Rows() is ["N1 N1 N2 N2"]),
    ];

    public static string Run(int seed)
    {
        var (intact, rng) = (UsedFolder(), new Rng(seed));
        foreach (var file in intact.Paths)
        {
            foreach (var (name, damage) in Damages)
            {
                // Begins again from the intact files, so that only one file is damaged at a time.
                var damaged = new MemoryFileSystem(intact);
                damaged.Write(file, damage(intact.Read(file)!, rng));
                try
                {
                    Check(damaged, file);
                }
                catch (Exception fault)
                {
                    throw new SoakException($"With {file} {name}:", fault);
                }
            }
        }

        // With four damages and two starts in each Check, every file costs eight starts of the
        // game.
        return $"{intact.Paths.Count()} files, each damaged in {Damages.Length} ways";
    }

    private static MemoryFileSystem UsedFolder()
    {
        var folder = new MemoryFileSystem();
        folder.Replace(SettingsFile.FileName, """{ "Note": "kept" }""");
        using var game = new HeadlessGame(data: folder).InLobby();
        // Run damages only files that the folder holds, so the present contents of these tables
        // are written there too.
        string[] tables =
        [
            LocalDataManager.FILE_NAME_TABLE_VERSION, LocalDataManager.FILE_NAME_TABLE_SPEC_COIN,
            LocalDataManager.FILE_NAME_TABLE_SPEC_ITEM, LocalDataManager.FILE_NAME_TABLE_OPTION,
            LocalDataManager.GetLangFileName(game.Player.SystemLanguage),
        ];
        foreach (var table in tables)
            LocalDataManager.SaveFile(isResourcesFolder: false, table, LocalDataManager.GetFileContents(table));
        // Stored twice because Store numbers its levels from 1 and Check enters level 2.
        Levels.Store(OwnLevel, OwnLevel);
        GameDataController.Snapshot.AddStarLevel(1, 3);
        game.Player.UpdateLevelScore(gid: 1, score: 5000, starPoint: 3);
        game.Player.SetCoin(1234);
        game.Player.IsOnSoundBGM = false;
        game.Player.SaveOptionSound();
        game.World.Quit();
        return folder;
    }

    // The second launch shows that coping with the damage has not overwritten anything.
    private static void Check(MemoryFileSystem folder, string damagedFile)
    {
        using var first = new HeadlessGame(data: folder).InLobby();
        using var game = first.Restart().InLobby().Enter(2);
        foreach (var (what, file, isKept) in Facts)
            SoakException.Unless(file == damagedFile || isKept(game), $"It has lost {what}.");
    }

    /// <summary>
    /// Inverts one bit in the given array itself, which must not be empty; with bit 3 chosen, 0x41
    /// becomes 0x49.
    /// </summary>
    private static byte[] FlipBit(byte[] bytes, Rng rng)
    {
        bytes[rng.Range(0, bytes.Length)] ^= (byte)(1 << rng.Range(0, 8));
        return bytes;
    }
}
