namespace Tessera.Pusher.Foundation.Events;

/// <summary>The game moved to another stage.</summary>
public sealed class GameStateChange : IGameEvent
{
    public GameState gameState;
}

/// <summary>Another character was selected.</summary>
public sealed class SkinChangeEvent : IGameEvent;

/// <summary>Another pusher skin was selected.</summary>
public sealed class PusherSkinChangeEvent : IGameEvent;

/// <summary>A newly loaded model is on show.</summary>
public sealed class ModelChangeEvent : IGameEvent
{
    public SceneObject? obj;
}

/// <summary>The free spin of the lucky wheel was granted or used.</summary>
public sealed class FreeLuckyPlateChange : IGameEvent
{
    public bool isFreeLuckyPlate;
}

/// <summary>The daily-money dialog changed its content.</summary>
public sealed class DailyMoneyStateChangeEvent : IGameEvent
{
    public ContentMode mode;
}

/// <summary>A stage of the daily-money challenge is to start or resume.</summary>
public sealed class StartDailyMoneyEvent : IGameEvent
{
    public LevelDailyMoneyRewardItem? data;
}

/// <summary>The daily-money challenge data has arrived.</summary>
public sealed class UpdateDailyMoneyStateEvent : IGameEvent;

/// <summary>The enemies are to show the shadow picture of the selected pusher skin.</summary>
public sealed class EnemyshadowChangeEvent : IGameEvent
{
    public Sprite? texture;
}
