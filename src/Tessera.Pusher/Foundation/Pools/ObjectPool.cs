/*
 * Lends out copies of templates and takes them back into one queue of free copies per template.
 * GetFreeObject asks the template's TemplateConfig for a copy, and SetFreeObject finds that config
 * again through instanceDictionary, which lists a copy from its creation until it is discarded or
 * found doomed. ReleaseInstance moves the free copies into releaseQueue, which OnFrame works off.
 */
namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A pool of many templates, each with its own capacity and growth.</summary>
public sealed class ObjectPool : Component, IObjectPool
{
    public List<TemplateConfig> templateConfigList = [];

    /// <summary>Where the holders of the free copies are made; the pool's own node when left empty.</summary>
    public Transform? freeNode;

    private readonly Dictionary<Template, TemplateConfig> templateDictionary = [];
    private readonly Dictionary<SceneObject, TemplateConfig> instanceDictionary = [];
    private readonly Queue<SceneObject> releaseQueue = new();

    /// <summary>The copies that the pool knows, free or handed out.</summary>
    public int InstanceCount => instanceDictionary.Count;

    public void RegisterTemplate(Template template, int preloadNumber, bool willGrow, int capacity) => Register(
        new() { template = template, preloadNumber = preloadNumber, willGrow = willGrow, poolCapacity = capacity });

    public bool CheckTemplateInPool(Template template) => templateDictionary.ContainsKey(template);

    public SceneObject? GetFreeObject(Template template)
    {
        // An unknown template is registered on the fly with one copy and a limit of three free
        // ones, so a fourth given back while three lie free is destroyed.
        if (!CheckTemplateInPool(template))
            RegisterTemplate(template, preloadNumber: 1, willGrow: true, capacity: 3);
        return templateDictionary[template].GetPooledObject();
    }

    public void SetFreeObject(SceneObject instance)
    {
        if (instanceDictionary.TryGetValue(instance, out var config))
        {
            config.SetPooledObject(instance);
            return;
        }

        // Inactive parts are counted too; otherwise an object whose parts are all switched off
        // would be taken for one without any and be destroyed.
        var recyclables = instance.GetAllInChildren<IRecyclableInstance>(includeInactive: true);
        recyclables.ForEach(part => part.DeActiveInstance());
        if (recyclables.Count == 0)
            instance.Destroy();
    }

    /// <summary>Unregisters the template; its free copies are destroyed one a frame.</summary>
    public void ReleaseInstance(Template template)
    {
        if (templateDictionary.Remove(template, out var config))
            config.ReleaseAllInstance();
    }

    private void Register(TemplateConfig config)
    {
        // Add throws for a template that is registered already, before a second holder is made.
        templateDictionary.Add(config.template, config);
        // Owner and holder must be set before Preload, whose copies are entered in the owner's
        // dictionary and parked under the holder.
        config.owner = this;
        config.parentNode = new SceneObject(config.template.Name, freeNode ?? Transform).Transform;
        config.Preload();
    }

    protected override void OnCreate() => templateConfigList.ForEach(Register);

    protected override void OnFrame()
    {
        if (releaseQueue.TryDequeue(out var instance))
            Discard(instance);
    }

    private void Discard(SceneObject instance)
    {
        instanceDictionary.Remove(instance);
        instance.Destroy();
    }

    /// <summary>The settings and the free copies of one template.</summary>
    public sealed class TemplateConfig
    {
        public required Template template;
        public int preloadNumber = 20;
        public bool willGrow = true;

        /// <summary>The most free copies kept; 0 keeps all.</summary>
        public int poolCapacity;

        internal ObjectPool owner = null!;
        internal Transform parentNode = null!;

        private readonly Queue<SceneObject> freeQueue = new();

        public void Preload()
        {
            for (int i = 0; i < preloadNumber; i++)
                AddInstance();
        }

        /// <summary>
        /// A new copy takes the same way in as a returned one, so the capacity limits preloading
        /// too: with preloadNumber 20 and poolCapacity 5, five copies stay and 15 are destroyed.
        /// </summary>
        public void AddInstance()
        {
            var instance = template.Instantiate();
            owner.instanceDictionary.Add(instance, this);
            SetPooledObject(instance);
        }

        public SceneObject? GetPooledObject()
        {
            // Copies destroyed while they lay free are dropped from the front, with their
            // dictionary entries, until a usable one comes up or the queue is empty.
            while (freeQueue.TryPeek(out var next) && next.IsDoomed)
                owner.instanceDictionary.Remove(freeQueue.Dequeue());
            // Grows by one copy, and only when none is free; without willGrow the result is then
            // null.
            if (freeQueue.Count == 0 && willGrow)
                AddInstance();
            if (freeQueue.TryDequeue(out var instance))
                instance.Transform.SetParent(null);
            return instance;
        }

        public void SetPooledObject(SceneObject instance)
        {
            // Queuing a copy twice would later hand it to two users.
            if (freeQueue.Contains(instance))
                return;

            bool isFull = poolCapacity != 0 && freeQueue.Count >= poolCapacity;
            if (isFull || instance.IsDoomed || !owner.IsAlive)
            {
                owner.Discard(instance);
                return;
            }

            // Queued first, because an effect may give itself back again as it is disabled.
            freeQueue.Enqueue(instance);
            instance.SetActive(false);
            instance.Transform.SetParent(parentNode);
            // Set after the new parent, because the position is relative to it.
            instance.Transform.LocalPosition = Vector3.Zero;
        }

        /// <summary>
        /// Reaches only the free copies; those handed out stay with their users.
        /// </summary>
        public void ReleaseAllInstance()
        {
            while (freeQueue.TryDequeue(out var instance))
                owner.releaseQueue.Enqueue(instance);
        }
    }
}
