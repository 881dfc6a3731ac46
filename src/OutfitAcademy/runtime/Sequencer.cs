namespace OutfitAcademy.Runtime;

/// <summary>
/// Runs the timed sequences of the open scene on the frame loop. A sequence belongs to the
/// manager that started it and stops, unfinished, as soon as that manager's element is no longer
/// shown or its scene closes.
/// </summary>
internal sealed class Sequencer
{
    // Waits are compared with a little slack so that 0.5 s steps land exactly on 1/60 s frames.
    private const double Slack = 1e-6;

    private readonly List<Running> running = [];
    private readonly Func<double> now;
    private readonly Guard guard;

    public Sequencer(Func<double> now, Guard guard)
    {
        this.now = now;
        this.guard = guard;
    }

    /// <summary>Starts a sequence: its first step runs at once, inside the caller's operation.</summary>
    public void Start(Manager owner, string name, IEnumerable<Wait> steps)
    {
        if (owner.IsDestroyed) return;
        if (!owner.Element.IsShown)
        {
            guard.Report(owner, name, $"timed sequence {name} not started: its element {owner.Element.Path} is hidden");
            return;
        }
        var seq = new Running(owner, name, steps.GetEnumerator());
        running.Add(seq);
        Step(seq);
    }

    /// <summary>Runs every sequence whose wait has passed; stops early when a scene change is pending.</summary>
    public void Tick(Func<bool> sceneChangePending)
    {
        foreach (var seq in running.ToArray())
        {
            if (sceneChangePending()) return;
            if (!seq.Alive) continue;
            if (now() + Slack >= seq.ResumeAt) Step(seq);
        }
        running.RemoveAll(s => !s.Alive);
    }

    /// <summary>Stops the sequences whose owner is no longer shown (called when an element hides).</summary>
    public void StopHidden()
    {
        foreach (var seq in running)
            if (seq.Alive && !seq.Owner.Element.IsShown) seq.Stop();
    }

    public void StopOwnedBy(Func<Manager, bool> predicate)
    {
        foreach (var seq in running)
            if (seq.Alive && predicate(seq.Owner)) seq.Stop();
        running.RemoveAll(s => !s.Alive);
    }

    /// <summary>
    /// Plays the sequences of <paramref name="owner"/> ahead of the clock, step by step in the
    /// order their waits would end (ties in starting order, as frames run them), until
    /// <paramref name="reached"/> holds or none is left: what waiting would do, without the wait.
    /// Each step's own wait counts from the moment it would have run, so a skipped timeline keeps
    /// its spacing; sequences started on the way (another manager's) run on the real clock.
    /// </summary>
    public void FastForward(Manager owner, Func<bool> reached)
    {
        while (!reached())
        {
            Running? next = null;
            foreach (var seq in running)
                if (seq.Alive && seq.Owner == owner && (next is null || seq.ResumeAt < next.ResumeAt - Slack)) next = seq;
            if (next is null) break;
            Step(next, Math.Max(now(), next.ResumeAt));
        }
        running.RemoveAll(s => !s.Alive);
    }

    private void Step(Running seq) => Step(seq, now());

    private void Step(Running seq, double at)
    {
        var advanced = guard.Run(seq.Owner, seq.Name, () => seq.Steps.MoveNext(), out var hasNext);
        if (!advanced || !hasNext || !seq.Alive)
        {
            seq.Stop();
            return;
        }
        seq.ResumeAt = at + seq.Steps.Current.Duration;
    }

    private sealed class Running(Manager owner, string name, IEnumerator<Wait> steps)
    {
        public Manager Owner { get; } = owner;
        public string Name { get; } = name;
        public IEnumerator<Wait> Steps { get; } = steps;
        public double ResumeAt { get; set; }
        public bool Alive { get; private set; } = true;

        public void Stop()
        {
            if (!Alive) return;
            Alive = false;
            Steps.Dispose();
        }
    }
}
