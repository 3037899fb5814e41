using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Driftdeck.Channel;

/// <summary>The edition's settings record, kept apart from the save and written on focus loss and quit.</summary>
public class AppData
{
    public const string STORE_KEY = "AppData";
    private const string DAMAGED_COPY_KEY = "AppData_damaged";
    private const string NO_DEVICE_ID = "-1";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };
    private static AppData? _instance;

    [JsonIgnore]
    public Action? SaveGameDataHandler;
    public string id = NewId();
    public string nickName = "";
    public string avatarUrl = "";

    /// <summary>Travels as <see cref="str_stoneNum"/>, since it may outgrow a JSON number.</summary>
    [JsonIgnore]
    public BigInteger stoneNum = 999;
    public string str_stoneNum = "";
    public float volume = 1f;
    public bool isEffectOn = true;
    public bool isMusicOn = true;
    public bool isShakeOn = true;
    public bool isAddResourese;

    /// <summary>Holds until the first visit home; a new player sees no interstitial and no plaque.</summary>
    public bool isnewPlayer = true;

    /// <summary>The common channel's starting grant has been given.</summary>
    public bool isAddResourse;

    /// <summary>The guide bubble has not been closed for good.</summary>
    public bool isActiveCloseIntroducer = true;
    public bool Ishelpr;

    /// <summary>The return-home tip has been used up.</summary>
    public bool ishowIntrodJD;

    /// <summary>The leave-home tip has been used up.</summary>
    public bool ishowIntrodJD00;

    /// <summary>A survey attempt failed, so its button may show again.</summary>
    public bool isShowQuestionH5;
    public bool isQuestionH5Sucess;
    public string nowrefreshTime_0 = "00";
    public string nowrefreshTime_1 = "00";
    public string nowrefreshTime_2 = "00";

    /// <summary>How often the player has left home.</summary>
    public int scavenge_times;

    /// <summary>How often the player has returned home.</summary>
    public int base_times;

    /// <summary>The guide tip last shown.</summary>
    public int introduceId;

    public static AppData Instance => _instance ??= Track(Load());

    /// <summary>One save pass, which stores this record with everything else.</summary>
    public void SaveData() => SaveDataFacade.Save();

    // The record rides on every save pass, the app-close one included, so that no caller needs a pass of its own.
    private static AppData Track(AppData record)
    {
        SaveDataFacade._pOnLateSave += record.WriteRecord;
        return record;
    }

    private void WriteRecord()
    {
        SaveGameDataHandler?.Invoke();
        str_stoneNum = stoneNum.ToString(CultureInfo.InvariantCulture);
        PlayerPrefsUtils.SetString(STORE_KEY, JsonSerializer.Serialize(this, JsonOptions));
    }

    private static AppData Load()
    {
        string json = PlayerPrefsUtils.GetString(STORE_KEY, "");
        if (json.Length == 0)
        {
            return new AppData();
        }

        try
        {
            AppData record = JsonSerializer.Deserialize<AppData>(json, JsonOptions) ?? new AppData();
            if (BigInteger.TryParse(record.str_stoneNum, CultureInfo.InvariantCulture, out BigInteger stones))
            {
                record.stoneNum = stones;
            }

            return record;
        }
        catch (JsonException damage)
        {
            // Damage is one line, as the game record's is; how the parser failed is no concern of the player's.
            PlayerPrefsUtils.SetString(DAMAGED_COPY_KEY, json);
            Debug.LogError(
                $"[AppData] The record is damaged, so defaults are used. A copy is kept as \"{DAMAGED_COPY_KEY}\". "
                + Log.Escape(damage.Message));
            return new AppData();
        }
    }

    /// <summary>Whether the stored text is a record that this edition wrote.</summary>
    public static bool IsReadable(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AppData>(json, JsonOptions) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string NewId()
    {
        if (Device.UniqueId is not ("" or NO_DEVICE_ID))
        {
            return Device.UniqueId;
        }

        float noise = Clock.Now.Millisecond + Rng.Value;
        return GameUtils.GetMD5(noise.ToString(CultureInfo.InvariantCulture));
    }
}
