namespace Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>, which the engine calls through its hooks.</summary>
public abstract class Component : SceneElement
{
    [Authored] private bool m_enabled = true;
    private bool m_created;
    private bool m_started;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform transform => Owner.transform;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public override string Path => Owner.Path;

    /// <summary>The component's own switch. A disabled component gets no frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            if (m_created)
                SyncRunning();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Where the component stands in each per-frame hook list.</summary>
    internal HookSlots HookSlots;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the routine's first step at once. Gives no handle when it ends there or the object is inactive.</summary>
    /// <param name="onException">Hears an exception that has stopped the routine, nested steps included, after it is logged.</param>
    public Routine? StartRoutine(IEnumerator<Wait> steps, Action<Exception>? onException = null) =>
        RoutineScheduler.Start(this, steps, onException);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineScheduler.StopAll(Owner, this);

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after tweens, routines and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the creation hook ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Runs between frames, before anything is torn down.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Brings the hooks up to date with the object's state, which any hook may change again.</summary>
    internal void Activate()
    {
        if (!m_created && !IsDestroyed && Owner.IsActiveInHierarchy)
        {
            m_created = true;
            Call(Hook.Create);
        }

        if (m_created)
            SyncRunning();
    }

    internal void StopRunning()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        FrameHooks.Remove(this);
        Call(Hook.Disable);
    }

    internal void StartOnce()
    {
        if (m_started || !IsRunning)
            return;

        m_started = true;
        FrameHooks.Add(this);
        Call(Hook.Start);
    }

    internal void Notify(Hook hook, bool value)
    {
        if (m_created && !IsDestroyed && Owner.IsActiveInHierarchy)
            Call(hook, value);
    }

    internal void Call(Hook hook, bool value = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusChanged: OnFocusChanged(value); break;
                case Hook.PauseChanged: OnPauseChanged(value); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        m_enabled = false;
        StopRunning();
        CallDestroyHook();
        StopAllRoutines();
        MarkDestroyed();
        Owner.Remove(this);
    }

    internal void CallDestroyHook()
    {
        if (m_created)
            Call(Hook.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private void SyncRunning()
    {
        if (!m_enabled || IsDestroyed || !Owner.IsActiveInHierarchy)
        {
            StopRunning();
        }
        else if (!IsRunning)
        {
            IsRunning = true;
            if (m_started)
                FrameHooks.Add(this);
            else
                FrameHooks.QueueStart(this);
            Call(Hook.Enable);
        }
    }
}
