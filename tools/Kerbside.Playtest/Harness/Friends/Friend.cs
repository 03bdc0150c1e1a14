namespace Kerbside.Playtest;

/// <summary>
/// Another player, with a game of their own in another process. They can be asked to do any static method of this
/// program that takes a <see cref="Player"/> first; between requests their game ticks over.
/// </summary>
sealed class Friend : IDisposable
{
    readonly FriendProcess process = FriendProcess.Take();
    readonly Player host;
    readonly string name;
    int unanswered;

    /// <param name="host">Whose game runs on while this friend is waited for.</param>
    public Friend(Player host, string name, int seed)
    {
        (this.host, this.name) = (host, name);
        process.Tell($"{seed}");
    }

    /// <summary>Asks, and does not wait. Errands are run in the order asked.</summary>
    public Friend Begin(Delegate step, params object?[] arguments)
    {
        process.Tell(Errand.Write(step, arguments));
        unanswered++;
        return this;
    }

    public void Do(Delegate step, params object?[] arguments) => Begin(step, arguments).Finish();

    /// <summary>Waits for all that was asked, and fails if the friend did.</summary>
    public void Finish()
    {
        for (; unanswered > 0; unanswered--)
        {
            if (GameLoop.IsRunning) host.Await(() => process.HasAnswer, name);
            ExpectSuccess();
        }
    }

    /// <summary>
    /// One frame of both games. From then on the friend's keeps in step with the host's, however busy the machine.
    /// </summary>
    public void StepTogether()
    {
        Begin(Errand.StepOnce);
        host.Frames();
        for (; unanswered > 0; unanswered--) ExpectSuccess();
    }

    /// <summary>Ends the friend's game on the spot, with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        // Recorded as a fault and not thrown, so as not to hide a failure that is already on its way out.
        if (unanswered == 0) Faults.Guard(SayFarewell);
        if (unanswered > 0) process.Dispose();
        else process.KeepAsSpare();
    }

    void SayFarewell()
    {
        process.Tell(Errand.Farewell);
        unanswered = 1;
        ExpectSuccess();
        unanswered = 0;
    }

    void ExpectSuccess()
    {
        if (process.TakeAnswer() is not "" and var failure) throw new PlaytestFailure($"{name}: {failure}");
    }
}
