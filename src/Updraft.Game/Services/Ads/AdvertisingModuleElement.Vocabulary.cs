namespace Updraft.Game.Services;

// All slots share the events; listeners tell them apart by their type.
public abstract partial class AdvertisingModuleElement
{
    public delegate void BaseAdElementDelegate(AdvertisingModuleElement slot);

    public delegate void CallbackShowDelegate(bool earned);

    public static event BaseAdElementDelegate? OnLoadingEvent;
    public static event BaseAdElementDelegate? OnLoadedEvent;
    public static event BaseAdElementDelegate? OnFailToLoadEvent;

    /// <summary>The wait after a failed load is over.</summary>
    public static event BaseAdElementDelegate? OnTimeOutLoadEvent;

    public static event BaseAdElementDelegate? OnShowEvent;
    public static event BaseAdElementDelegate? OnCloseEvent;
    public static event BaseAdElementDelegate? OnFailShowEvent;
    public static event BaseAdElementDelegate? OnFailShowNotReadyEvent;
    public static event BaseAdElementDelegate? OnClickEvent;

    /// <summary>Raised for every assignment of the status, also of the same one.</summary>
    public static event BaseAdElementDelegate? OnChangeStatus;

    public enum StatusEnum
    {
        /// <summary>The first load has not been asked for.</summary>
        Init = 0,
        Loading = 1,
        Loaded = 2,
        Show = 3,

        /// <summary>The last load failed, and will be tried again.</summary>
        Timeout = 4,

        /// <summary>A show has ended or failed.</summary>
        Empty = 5,
    }

    public enum StatusResultEnum
    {
        Watched = 0,
        Clicked = 1,
        Canceled = 2,
    }
}
