/*
 * Takes the tasks from configs in list order, so that list must be filled before OnCreate. OnStart
 * starts the first task; OnFrame then polls the current one, and starts the next when it is done.
 * The bar is doneProgress, the shares of the finished tasks, plus the current task's progress
 * scaled by its own share.
 */
namespace Tessera.Pusher.Startup;

/// <summary>Runs the start-up tasks one after another, and publishes their weighted progress.</summary>
public sealed class StartupController() : ViewModel(BindingName)
{
    public const string BindingName = "Startup";

    public List<TaskConfig> configs = [];
    public bool enableDebug = true;

    private readonly Queue<ITask> pendingList = [];
    private readonly Dictionary<ITask, TaskConfig> configDictionary = [];
    private ITask? currentTask;
    private float doneProgress;

    public float Progress
    {
        get;
        private set
        {
            // Cuts off instead of rounding, so 0.999 gives 99. It is set first, so that whoever
            // hears of a new Progress finds the matching percent.
            ProgressText = (int)(value * 100);
            SetProperty(ref field, value);
        }
    }

    /// <summary>The progress in whole percent.</summary>
    public int ProgressText { get; private set => SetProperty(ref field, value); }

    public string Platform => App.Current.Host.Device.OperatingSystem;

    public bool IsDone { get; private set; }

    protected override void OnCreate()
    {
        float sum = configs.Sum(config => config.weight);
        foreach (var config in configs)
        {
            // Weights of 1, 1 and 2 give shares of 0.25, 0.25 and 0.5.
            config.percentage = config.weight / sum;
            if (config.worker.Get<ITask>() is not { } task)
            {
                EngineLog.Warning($"Invalid worker {config.worker.Name}");
                continue;
            }

            pendingList.Enqueue(task);
            // Throws if the same task is listed twice, so a worker may appear only once.
            configDictionary.Add(task, config);
        }
    }

    protected override void OnStart()
    {
        StartNextTask();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (currentTask is { IsDone: true })
            StartNextTask();
        else if (currentTask is not null)
            Progress = doneProgress + currentTask.Progress * configDictionary[currentTask].percentage;
    }

    private void StartNextTask()
    {
        // The end is also reached at once when no task was queued. With currentTask null, OnFrame
        // does nothing more.
        if (pendingList.Count == 0)
        {
            Trace("All done");
            (currentTask, Progress, IsDone) = (null, 1, true);
            return;
        }

        // Credits the full share whatever the task last reported; SplashAdTask, for one, sets
        // IsDone without ever raising its Progress.
        if (currentTask is not null)
            Progress = doneProgress += configDictionary[currentTask].percentage;

        currentTask = pendingList.Dequeue();
        Trace($"Start next task {configDictionary[currentTask].worker.Name}");
        currentTask.StartTask();
    }

    private void Trace(string line)
    {
        if (enableDebug)
            EngineLog.Info(line);
    }

    /// <summary>The object that carries a task, and the task's share of the loading bar.</summary>
    public sealed class TaskConfig
    {
        public required SceneObject worker;
        public float weight = 1;
        public float percentage;
    }
}
