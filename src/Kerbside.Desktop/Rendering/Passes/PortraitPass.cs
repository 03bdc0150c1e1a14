namespace Kerbside.Desktop;

/// <summary>
/// Takes the portraits that the interface shows. It works on one at a time and never waits for a worker thread, so
/// that a screen full of new cards fills up rather than freezes.
/// </summary>
sealed class PortraitPass(GpuResources gpu, ShadowPass shadows, ScenePass scene)
{
    const float MostOversampling = 2, WidestDrawn = 1440;
    const int ShadowResolution = 1024;

    readonly Stage stage = new();
    readonly RenderTarget target = new(withDepth: true);
    readonly List<Portrait> taken = [];
    readonly Action<Mesh> upload = mesh => _ = gpu.Meshes[mesh];
    Sitting? sitting;

    /// <summary>Whether the last frame showed a portrait that had yet to be taken.</summary>
    public bool OwesAny { get; private set; }

    public void TakeNext(UiDrawList ui)
    {
        OwesAny = false;
        foreach (var batch in ui.Batches)
        {
            if (batch.Texture is not Portrait portrait || gpu.Textures[portrait].IsRendered) continue;
            OwesAny = true;
            if (portrait.IsReady) sitting ??= new Sitting(portrait, portrait.BuildSubject(), View.Of(portrait));
        }
        if (sitting is not null && stage.TryGather(sitting.Subject, sitting.View, ShadowResolution, upload))
            Take(sitting);
        else if (sitting is null) LetGo();
    }

    // Only once no card that is shown can be taken, since a card that shares a preparation with one taken before
    // would be ready. So one map's memory goes back before the next map's cards are taken.
    void LetGo()
    {
        if (!OwesAny) target.Release();
        foreach (var portrait in taken) portrait.AfterTaken?.Invoke();
        taken.Clear();
    }

    void Take(Sitting ready)
    {
        var (portrait, _, view) = ready;
        var lookup = shadows.Draw(stage, view, ShadowResolution, portrait);
        var oversampling = Math.Clamp(WidestDrawn / portrait.Width, 1, MostOversampling);
        target.Resize((int)(portrait.Width * oversampling), (int)(portrait.Height * oversampling));
        scene.Draw(stage, view, lookup, target);
        gpu.Textures[portrait].Receive(target, portrait);
        taken.Add(portrait);
        stage.Clear();
        sitting = null;

        // The next card is often of another place, which would otherwise find this one's meshes still held.
        StreamedMesh.DropSoon();
    }

    sealed record Sitting(Portrait Portrait, Entity Subject, View View);
}
