/*
 * Keeps the state of one offer in preferences, under keys that begin with the pack's ID. Setting
 * IsActive to true on an inactive pack fixes the end date and counts the activation, and that
 * stored count then keeps CanActive false. Nothing here ends an offer when its date passes: a
 * caller has to set IsActive to false.
 */
namespace Updraft.Game.Shopping;

/// <summary>A store product sold as a discount for a few days. Each pack is offered once per installation.</summary>
public sealed class OfferPack(string idPack, string name, int discount, float dayLimit)
{
    private readonly string _idPack = idPack;
    private readonly string _name = name;
    /// <summary>
    /// A discount of 99 passes, while 100 throws as the pack is created.
    /// </summary>
    private readonly int _discount = discount < 100 ? discount : throw new ArgumentOutOfRangeException(nameof(discount));
    private readonly float _dayLimit = dayLimit;

    /// <summary>Also the start of each of its preference keys.</summary>
    public string ID_PACK => _idPack;

    public string Name => _name;

    /// <summary>In percent, below 100.</summary>
    public int Discount => _discount;

    public string? DateTimeDeactive
    {
        get => Preferences.Has(_idPack) ? Preferences.GetString(_idPack) : null;
        private set => Preferences.SetString(_idPack, value ?? "");
    }

    /// <summary>
    /// A pack without a stored date reads as ended 100 years ago, so callers can compare dates
    /// without a null check.
    /// </summary>
    public DateTime GetDateDeactive => DateTimeDeactive is { } text ? GlobalCultureInfo.ParseToDateTime(text) : LongAgo;

    public bool IsActive
    {
        get => Preferences.GetInt(_idPack + "_active") == 1;
        set
        {
            // Has to come before the flag is written, because IsActive reads the stored flag.
            // Setting true again on an active pack neither extends the offer nor counts twice. The
            // limit may be a fraction: 1.5 days ends 36 hours from now.
            if (value && !IsActive)
            {
                DateTimeDeactive = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddDays(_dayLimit));
                CountActivation++;
            }

            Preferences.SetInt(_idPack + "_active", value ? 1 : 0);
        }
    }

    public int CountActivation
    {
        get => Preferences.GetInt(_idPack + "_count_activation");
        private set => Preferences.SetInt(_idPack + "_count_activation", value);
    }

    public int CountShow
    {
        get => Preferences.GetInt(_idPack + "_count_show");
        set => Preferences.SetInt(_idPack + "_count_show", value);
    }

    public DateTime LastTimeClose
    {
        get => Preferences.Has(_idPack + "_time_close")
            ? GlobalCultureInfo.ParseToDateTime(Preferences.GetString(_idPack + "_time_close")) : LongAgo;
        set => Preferences.SetString(_idPack + "_time_close", GlobalCultureInfo.ToStringGlobalCulture(value));
    }

    /// <summary>Never once activated.</summary>
    public bool CanActive => !IsActive && CountActivation <= 0;

    private static DateTime LongAgo => Calendar.Now.AddYears(-100);
}
