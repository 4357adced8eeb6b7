namespace Updraft.Game.Services;

// All slots share the events; listeners tell them apart by their type.
public abstract partial class AdvertisingModuleElement
{
    public delegate void BaseAdElementDelegate(AdvertisingModuleElement slot);

    public delegate void CallbackShowDelegate(bool earned);

    public static Callbacks<BaseAdElementDelegate> OnLoadingEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnLoadedEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnFailToLoadEvent { get; } = new();

    /// <summary>The wait after a failed load is over.</summary>
    public static Callbacks<BaseAdElementDelegate> OnTimeOutLoadEvent { get; } = new();

    public static Callbacks<BaseAdElementDelegate> OnShowEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnCloseEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnFailShowEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnFailShowNotReadyEvent { get; } = new();
    public static Callbacks<BaseAdElementDelegate> OnClickEvent { get; } = new();

    /// <summary>Raised for every assignment of the status, also of the same one.</summary>
    public static Callbacks<BaseAdElementDelegate> OnChangeStatus { get; } = new();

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
