using System.Text.Json;

namespace Kerbside.Playtest;

/// <summary>Someone's saved profile: a nickname, and a car that can be told from everyone else's.</summary>
sealed record OnlineProfile(string Name, string Car, uint Paint, int Rim)
{
    public static readonly OnlineProfile[] Cast =
    [
        new("Ada", "golf", 0x1F8FE0, Rim: 1),
        new("Bruno", "camaro", 0x35B44A, Rim: 2),
        new("Carmen", "zenit", 0xE0338C, Rim: 3),
        new("Dmitri", "haulder", 0xF2C21B, Rim: 0),
        new("Elif", "bibi", 0xF0681E, Rim: 4),
        new("Femi", "dartline", 0x16C7C0, Rim: 1),
        new("Greta", "fellside", 0x8244D6, Rim: 2),
        new("Hiro", "whisp", 0xC81E28, Rim: 3),
    ];

    public void Save()
    {
        var record = new QVXVehicleData
        {
            ID = Car,
            vehicleMaterial = { color = Color.Hex(Paint), metallic = 0.3f, smoothness = 0.9f },
            wheel = { rimIndex = Rim },
            vehicleLicencePlate = { text = Name },
        };
        QVXPlayerPref.SetVehicleData(record);
        (QVXPlayerPref.currentVehicleId, QVXPlayerPref.userNickName) = (Car, Name);
        QVXPlayerPref.userOwesVehicle = QVXPlayerPref.isNonCareerUnlocked = true;
    }
}

/// <summary>A player's ways through the online menus. A <see cref="Friend"/> can be asked to do any of them.</summary>
static class OnlineSteps
{
    /// <summary>Other processes may be slow to start on a busy machine.</summary>
    public const float Patience = 120;

    static readonly string[] Regions = ["coast", "hills"];

    /// <param name="servers">One for each region. With none, the game is left to the local one.</param>
    public static void Arrive(Player player, OnlineProfile profile, string[] servers, string scene)
    {
        if (servers.Length > 0) player.UseRoomServers(servers);
        player.Start();
        profile.Save();
        player.KeepsRealPace = true;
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
        player.WaitUntil(() => player.CanClick(name), $"\"{name}\"", Patience);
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

    public static QVXJoinRoomItem FindRow(this Player player, string room)
    {
        player.WaitUntil(() => Row() is not null, $"the room {room} in the list", Patience);
        return Row()!;

        QVXJoinRoomItem? Row() => Scenes.FindAll<QVXJoinRoomItem>().Find(row => row.roomName == room);
    }

    public static void JoinByRow(this Player player, string room)
    {
        player.GoOnline("Join room");
        player.ClickRow(room);
    }

    public static void ClickRow(this Player player, string room)
    {
        player.FindRow(room);
        player.Wait(0.5f);

        // The list is rebuilt whenever someone else gets in, and a click on a row that has just gone is lost.
        while (NetworkSession.CurrentRoom is null && !player.Sees("Joined Failed!"))
        {
            player.ClickAt(player.FindRow(room).joinButton.Rect.ScreenBounds.Centre);
            player.Wait(0.5f);
        }
        if (NetworkSession.CurrentRoom is not null) player.WaitToDrive();
    }

    public static void WaitToDrive(this Player player) => player.WaitUntil(
        () => NetworkSession.CurrentRoom?.LocalPlayer.Tag?.Get<VehicleController>() is { engineRunning: true }
            && VehicleSceneManager.activePlayerCar?.Entity.Get<QVXVehicle>()?.dashboard is { isSeatbeltOn: true }
            && player.CanClick("Pause"),
        "a car in a room, ready to go",
        Patience);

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
        const int mostEntries = 10;
        for (var i = 0; i < mostEntries && selector.text.Text != text; i++) player.Click(selector.nextButton!);
        player.ExpectEqual(text, selector.text.Text, "The selector");
    }
}
