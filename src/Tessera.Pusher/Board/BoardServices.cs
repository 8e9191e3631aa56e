namespace Tessera.Pusher.Board;

/// <summary>What every part of the board asks of the scene's other services.</summary>
internal static class BoardServices
{
    /// <summary>Turns a particle effect so that its +z points up.</summary>
    public static readonly Quaternion Upwards = Angles.ToRotation(new(-90, 0, 0));

    public static float FrameRate => FPS.Instance?.m_Fps ?? 0;

    public static void Raise(IGameEvent gameEvent) => EventManager.Instance?.TriggerEvent(gameEvent);

    public static void PlaySound(string name) => GameAudioManager.Instance?.PlaySingleAudio(name);

    public static void ReportFrameRate(string key) => StatisticManager.SendGAStatistic(key, FrameRate);

    /// <summary>The factor by which a toy upgrade that is counted in percent raises something.</summary>
    public static float UpgradeFactor(ToyLevelUpType upgrade) =>
        1 + BagManager.Instance.GetToyLevelUpLevel(upgrade) / 100;

    /// <summary>Puts an item of a pool on the board; without a rotation it keeps the one that it last had.</summary>
    public static ACollect? Spawn(string poolName, Vector3 position, Quaternion? rotation = null)
    {
        if (ViewPoolManager.Instance?.GetViewItem(poolName) is not { } view)
            return null;

        view.Transform.Position = position;
        if (rotation is { } given)
            view.Transform.Rotation = given;
        return view.Require<ACollect>();
    }

    /// <summary>A random point between two corners, level with the first.</summary>
    public static Vector3 PointIn(Transform rightTopNode, Transform leftDownNode)
    {
        var corner = rightTopNode.Position;
        return App.Current.Random.Between(corner, leftDownNode.Position) with { Y = corner.Y };
    }

    /// <summary>The point of the canvas that lies over a point of the board, by default for the main camera.</summary>
    public static Vector2 ToCanvas(Vector3 world, Camera? camera) =>
        App.Current.Ui.ToCanvas((camera ?? Camera.Main)?.WorldToScreen(world).AsVector2() ?? default);

    /// <summary>Plays a pooled particle effect once, except on the lowest quality tier.</summary>
    public static void PlayParticles(Template? effect, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (effect is null || QualityManager.Quality == Quality.Low)
            return;

        ParticlePool.Instance?.CreateFx(effect, position, rotation, parent)?.Get<ParticleDestroyer>()?.InitInstance();
    }

    public static void AskForRating()
    {
        LocalServerService.Instance.ChangeRateState();
        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.RatePanelMessageBox);
    }

    /// <summary>Makes the component the source of the data context beside it, if there is one.</summary>
    public static void BindOwnContext(this Component source) => source.SceneObject.Get<DataContext>()?.Source = source;

    /// <summary>Drops a trigger that no animator has taken yet, and fires it anew.</summary>
    public static void Restart(this AnimatorTrigger trigger)
    {
        trigger.ResetTrigger();
        trigger.SetTrigger();
    }
}
