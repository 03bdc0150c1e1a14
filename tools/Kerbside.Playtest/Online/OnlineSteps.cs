using System.Text.Json;

namespace Kerbside.Playtest;

/// <summary>A player's ways through the online menus. A <see cref="Friend"/> can be asked to do any of them.</summary>
static class OnlineSteps
{
    static readonly string[] Regions = ["coast", "hills"];

    /// <param name="servers">One for each region. With none, the game is left to the local one.</param>
    public static void Arrive(Player player, OnlineProfile profile, string[] servers, int localPort, string scene)
    {
        if (servers.Length > 0) player.UseRoomServers(servers);
        player.Start();
        profile.Save();
        NetworkSettings.LocalPort = localPort;
        player.Open(scene);
    }

    /// <summary>Writes them into the settings file, one for each region.</summary>
    public static void UseRoomServers(this Player player, params string[] servers)
    {
        var json = JsonSerializer.Serialize(new SettingsFile { RoomRegions = Regions.Zip(servers).ToDictionary() });
        File.WriteAllText(Path.Combine(player.DataFolder, SettingsFile.FileName), json);
    }

    /// <summary>Clicks a control that may first have to hear from the server.</summary>
    public static void ClickWhenReady(this Player player, string name)
    {
        player.Await(() => player.CanClick(name), $"\"{name}\"");
        player.Click(name);
    }

    public static void GoOnline(this Player player, string wayIn)
    {
        player.Click("Online");
        player.Click(wayIn);
    }

    public static void QuickEntry(this Player player)
    {
        player.GoOnline("Quick entry");
        player.WaitToDrive();
    }

    /// <summary>Fills in the create screen, up to the ticket.</summary>
    public static void PlanRoom(this Player player, string name, string mapId, int size, bool isPrivate)
    {
        player.GoOnline("Create room");
        player.Type("Room name", name);
        var screen = player.WaitFor<Online_CreateRoom_Canvas>();
        var mapName = player.WaitFor<OnlineLoaderHelper>().getMapById(mapId)!.mapName;
        player.StepTo(screen.mapSelector, mapName);
        player.StepTo(screen.maxPlayersSelector, $"{size}");
        if (isPrivate) player.Click(screen.privateRoomToggle);
    }

    public static void CreateRoom(this Player player, string name, string mapId, int size, bool isPrivate)
    {
        player.PlanRoom(name, mapId, size, isPrivate);
        player.Click("Buy with coins");
        player.ClickWhenReady("Create");
        player.WaitToDrive();
    }

    /// <param name="trouble">
    /// Why the room can no longer come, if it cannot, which ends the wait at once. So does the game's losing its line.
    /// </param>
    public static QVXJoinRoomItem FindRow(this Player player, string room, Func<string?>? trouble = null)
    {
        var causes = new List<string>();
        QVXOnlineManager.Function heard = (_, cause) => causes.Add(cause);
        QVXOnlineManager.onOnlineDisconnected += heard;
        try
        {
            player.Await(() => Row() is not null || trouble?.Invoke() is not null || Dropped() is not null,
                $"the room {room} in the list");
        }
        finally
        {
            QVXOnlineManager.onOnlineDisconnected -= heard;
        }
        if (Dropped() is { } prompt)
            player.Fail($"Told \"{prompt.PlainText}\" ({string.Join(", ", causes)}), not shown the room {room}.");
        if (trouble?.Invoke() is { } why) player.Fail($"The room {room} can no longer come: {why}.");
        return Row()!;

        static RichText? Dropped() => ScreenReader.VisibleTexts("Disconnected!").FirstOrDefault();

        QVXJoinRoomItem? Row() => Scenes.FindAll<QVXJoinRoomItem>().Find(row => row.roomName == room);
    }

    public static void JoinByRow(this Player player, string room)
    {
        player.GoOnline("Join room");
        player.ClickRow(room);
    }

    public static void ClickRow(this Player player, string room)
    {
        var row = player.FindRow(room);
        player.Wait(0.5f);

        // Others come and go meanwhile, and the row must take the click all the same.
        player.ClickAt(row.joinButton.Rect.ScreenBounds.Centre);
        player.Await(IsAnswered, $"an answer from {room}");
        if (NetworkSession.CurrentRoom is not null) player.WaitToDrive();

        bool IsAnswered() => NetworkSession.CurrentRoom is not null || player.Sees("Joined Failed!");
    }

    public static void WaitToDrive(this Player player)
    {
        player.Await(() => Car() is not null, "a car in a room");
        player.WaitUntil(
            () => Car() is { vehicleController.engineRunning: true, dashboard.isSeatbeltOn: true }
                && player.CanClick("Pause"),
            "the car to be ready to go");

        static QVXVehicle? Car() => NetworkSession.CurrentRoom?.LocalPlayer.Tag?.Get<QVXVehicle>();
    }

    public static void Say(this Player player, string line)
    {
        player.Tap(Key.Enter);
        player.Type(line);
        player.Tap(Key.Enter);
        player.Tap(Key.Escape);
    }

    public static void GoHome(this Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Menu");
        player.WaitForScene(QVXConstants.mainMenuSceneName);
    }

    static void StepTo(this Player player, QVXArrowSelector selector, string text)
    {
        const int MostEntries = 10;
        for (var i = 0; i < MostEntries && selector.text.Text != text; i++) player.Click(selector.nextButton!);
        player.ExpectEqual(text, selector.text.Text, "The selector");
    }
}
