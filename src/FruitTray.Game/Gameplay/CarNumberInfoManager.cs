/*
 * Keeps the doubling numbers 4 to 8192 and turns a game level into a number with a unit. The init
 * method must run first, because initNumbers fills the tables that the lookups index;
 * onGameLevelChanged then extends the units, rebuilds the number list and replaces the spawn pool.
 * Levels count from 1, and each run of twelve levels shares one unit. Lookups by number use either
 * the fixed table or the current list, and they differ in how they answer an unknown number.
 */
using System.Globalization;
using System.Text;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Gameplay;

/// <summary>The twelve item numbers, their positions and the weighted spawn pool of the current game level.</summary>
public sealed class CarNumberInfoManager
{
    private const int numbersPerUnit = 12;
    private const int unitsBeforeRepeating = 5;

    public List<string> CAR_UNITS = [];
    public List<string> REPEATED_UNITS = [];
    public List<string> dynamiCarUnits = [];
    public int[] CAR_NUMBERS = [];
    public List<CarNumberInfo> curCarNumberInfoList = [];
    public Dictionary<int, int> carNumberToTexIndexDict = [];
    public List<int> weightedCarNumberIndexPool = [];

    public List<int> WeightedCarNumberIndexPool => weightedCarNumberIndexPool;

    public void init(int gameLevel)
    {
        initNumbers();
        onGameLevelChanged(gameLevel);
    }

    public void initNumbers()
    {
        CAR_UNITS = ["", "K", "M", "B", "T"];
        REPEATED_UNITS = [.. Enumerable.Range('A', 26).Select(letter => ((char)letter).ToString())];
        dynamiCarUnits = [.. CAR_UNITS];
        CAR_NUMBERS = [4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048, 4096, 8192];
        carNumberToTexIndexDict = [];
        for (var i = 0; i < CAR_NUMBERS.Length; i++)
        {
            // Inverts CAR_NUMBERS, so 4 maps to 0 and 8192 to 11.
            carNumberToTexIndexDict[CAR_NUMBERS[i]] = i;
        }
    }

    /// <summary>Re-tunes the table for a game level: the units, the number list and the spawn pool.</summary>
    public void onGameLevelChanged(int gameLevel)
    {
        // Units come first because getRandomCarPool reads them.
        checkIfExpandCarUnits(gameLevel);
        getRandomCarPool();
        weightedCarNumberIndexPool = generateWeightedCarNumberIndexPool(gameLevel);
    }

    public void checkIfExpandCarUnits(int gameLevel)
    {
        // Five units of twelve levels cover levels 1 to 59 without any letters; level 60 gives 0
        // here and already appends the first alphabet.
        var beyond = gameLevel - unitsBeforeRepeating * numbersPerUnit;
        if (beyond < 0)
        {
            return;
        }
        // One alphabet spans 26 * 12 = 312 levels. Level 372 gives beyond = 312 and repeatedCount
        // = 1, so the inclusive loop appends two alphabets.
        var perRepeat = REPEATED_UNITS.Count * numbersPerUnit;
        var repeatedCount = beyond / perRepeat;
        for (var i = 0; i <= repeatedCount; i++)
        {
            // Appends to whatever earlier calls left; only initNumbers starts the list over.
            // Positions already filled keep their unit.
            dynamiCarUnits.AddRange(REPEATED_UNITS);
        }
        Log.Info(" repeatedCount : " + repeatedCount + " remainCount : " + (beyond - perRepeat * repeatedCount));
    }

    public void getRandomCarPool()
    {
        curCarNumberInfoList = new List<CarNumberInfo>(CAR_NUMBERS.Length);
        for (var i = 0; i < CAR_NUMBERS.Length; i++)
        {
            // The argument runs from 1 to 12, so each entry takes the first unit whatever the game
            // level is.
            curCarNumberInfoList.Add(new CarNumberInfo(getCarUnitByGameLevel(i + 1), CAR_NUMBERS[i]));
        }
    }

    /// <summary>
    /// A level without a difficulty entry yields an empty pool.
    /// </summary>
    public List<int> generateWeightedCarNumberIndexPool(int gameLevel) =>
        GameMetaLoader.Instance.difficultyLevelConfig.getVOByDifficultyLevel(gameLevel)?.getWeightCarPool() ?? [];

    /// <summary>The 0-based position of a table number; -1 for a number outside the table.</summary>
    public int getTexIndexByCarNumber(int carNumber) => carNumberToTexIndexDict.GetValueOrDefault(carNumber, -1);

    public bool isMaxCarNumber(int value) => CAR_NUMBERS.Length > 0 && value == CAR_NUMBERS[^1];

    public bool isCarNumberInTable(int carNumber) => carNumberToTexIndexDict.ContainsKey(carNumber);

    public int getCarNumber(int index) => CAR_NUMBERS[index];

    /// <summary>
    /// Level 1 gives 0, level 12 gives 11 and level 13 starts again at 0. Level 0 would give -1,
    /// which is no valid index.
    /// </summary>
    public int getCarNumberIndexByGameLevel(int gameLevel) => (gameLevel - 1) % numbersPerUnit;

    public int getCarNumberByGameLevel(int gameLevel) => CAR_NUMBERS[getCarNumberIndexByGameLevel(gameLevel)];

    /// <summary>
    /// Integer division holds a unit for twelve levels: 12 gives position 0, 13 gives position 1,
    /// "K".
    /// </summary>
    public string getCarUnitByGameLevel(int gameLevel) => dynamiCarUnits[(gameLevel - 1) / numbersPerUnit];

    public string getCarNumberInfoStrByGameLevel(int gameLevel) =>
        getCarNumberByGameLevel(gameLevel).ToString(CultureInfo.InvariantCulture) + getCarUnitByGameLevel(gameLevel);

    /// <summary>
    /// Wraps round: 8192 leads to 4. An unknown number has position -1 and so leads to 4 as well.
    /// </summary>
    public int getNextCarNumber(int carNumber) => CAR_NUMBERS[(getTexIndexByCarNumber(carNumber) + 1) % CAR_NUMBERS.Length];

    /// <summary>
    /// Unlike getNextCarNumber, this does not wrap: the last number and an unknown one both give
    /// null.
    /// </summary>
    public CarNumberInfo? getNextCarNumberInfo(int carNumber)
    {
        var rank = getCarNumberRankByCarNumber(carNumber);
        return rank >= 0 && rank + 1 < curCarNumberInfoList.Count ? curCarNumberInfoList[rank + 1] : null;
    }

    public CarNumberInfo? getCarNumberInfoByCarNumber(int carNumber) => curCarNumberInfoList.Find(info => info.number == carNumber);

    /// <summary>
    /// The 0-based place in the current list, or -1 when the number is absent.
    /// </summary>
    public int getCarNumberRankByCarNumber(int carNumber) => curCarNumberInfoList.FindIndex(info => info.number == carNumber);

    public bool isMinNumber(int carNumber) => getCarNumberRankByCarNumber(carNumber) == 0;

    public bool isMinNumberAlways_4(int gameLevel) => gameLevel < 5;

    public int getNextMaxCarRank() => curCarNumberInfoList.Count + 1;

    public List<CarNumberInfo> getInitialEnemyCarNumberList() => [];

    public List<CarNumberInfo> getCurCarNumberInfoList() => curCarNumberInfoList;

    public void setCurCarNumberInfoListByGameLevel(int gameLevel)
    {
        _ = gameLevel;
        getRandomCarPool();
    }

    public string showDynamicCarUnits()
    {
        var text = new StringBuilder();
        for (var i = 0; i < dynamiCarUnits.Count; i++)
        {
            text.Append(dynamiCarUnits[i]).Append(i == dynamiCarUnits.Count - 1 ? "." : ",");
        }
        return text.ToString();
    }
}
