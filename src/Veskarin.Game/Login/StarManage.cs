namespace Veskarin.Game.Login;

/// <summary>The login scene: signs the player in, asks whether they may play, and then loads the main scene.</summary>
public sealed class StarManage
{
    /// <summary>Marks an identifier that was verified by hand.</summary>
    private const string ManualSuffix = "SD";

    private readonly Scene scene;
    private readonly StoreServices store;
    private readonly LoginView view;

    /// <summary>The load of the main scene, once the player has passed.</summary>
    private SceneLoad? async;

    public StarManage(Scene scene, StoreServices store, string clientId)
    {
        (this.scene, this.store) = (scene, store);
        view = new LoginView(scene.Root, LoginBTN, HuoQuXinXi, RenZheng, HuoQuYear);
        IDLoad();
        FangChenMi(clientId);
        store.Login.Init(clientId);
        if (PlayerID.Length == 0)
        {
            LoginBTN();
        }
        else
        {
            store.PlayTime.StartUp(kuaijie, PlayerID);
        }
    }

    /// <summary>The play-time check uses the store's account, not a manual identifier.</summary>
    public bool kuaijie { get; private set; }

    /// <summary>Empty while nobody is logged in.</summary>
    public string PlayerID { get; private set; } = "";

    public string PlayerName { get; private set; } = "";

    /// <summary>The value that the loading bar shows.</summary>
    public float TargetVaule { get; private set; }

    private Platform Platform => scene.Stage.Platform;

    /// <summary>Logs in through the store.</summary>
    public void LoginBTN() => scene.Sequences.Start(StoreLogin());

    /// <summary>Quick verification, by the store's account.</summary>
    public void HuoQuXinXi() => Verify(quick: true);

    /// <summary>Manual verification.</summary>
    public void RenZheng() => Verify(quick: false);

    /// <summary>Shows the player's age limit.</summary>
    public void HuoQuYear() => view.TangKuang.Text = $"{store.PlayTime.AgeLimit}";

    private static string? RefusalOf(PlayTimeCode code) => code switch
    {
        PlayTimeCode.LoggedOut => "退出认证",
        PlayTimeCode.SwitchAccount => "点击切换账号按钮（v1.0.2 新增）",
        PlayTimeCode.OutsideAllowedHours or PlayTimeCode.TimeUsedUp => "未成年玩家当前无法进行游戏",
        PlayTimeCode.VerificationClosed => "实名过程中点击了关闭实名窗，请重新认证",
        _ => null,
    };

    private void IDLoad()
    {
        var account = AccountFile.Read(Platform.Files);
        (PlayerID, kuaijie, PlayerName) = (account.playerid, account.kuaijie, account.playername);
    }

    /// <summary>An account that cannot be remembered keeps nobody from playing: the next start logs in again.</summary>
    private void IDSave()
    {
        if (!AccountFile.Write(Platform.Files, new IDSave { playerid = PlayerID, kuaijie = kuaijie, playername = PlayerName }))
        {
            Platform.Log($"{Platform.Files.PathOf(AccountFile.Name)} could not be written.");
        }
    }

    /// <summary>Sets up the play-time service.</summary>
    private void FangChenMi(string clientId) =>
        store.PlayTime.Init(
            clientId, new(TimeLimit: false, PaymentLimit: true, SwitchAccountButton: true), Answered, onError: _ => { });

    private IEnumerable<Wait> StoreLogin()
    {
        var login = store.Login.LogIn();
        while (!login.IsCompleted)
        {
            yield return Wait.Frame;
        }

        var profile = login.IsCompletedSuccessfully ? store.Login.FetchProfile() : null;
        while (profile is { IsCompleted: false })
        {
            yield return Wait.Frame;
        }

        if (profile is { IsCompletedSuccessfully: true })
        {
            (PlayerID, PlayerName) = profile.Result;
            view.TangKuang.Text = $"欢迎登录Veskarin：{PlayerName}\n您的ID为：{PlayerID}";
        }
        else if ((login.Exception ?? profile?.Exception)?.InnerException is StoreException { Code: StoreException.LoginFailed })
        {
            view.TangKuang.Text = "登陆失败请重新登陆。";
        }
    }

    private void Verify(bool quick)
    {
        if (PlayerID.Length == 0)
        {
            return;
        }

        if (!quick && !PlayerID.EndsWith(ManualSuffix, StringComparison.Ordinal))
        {
            PlayerID += ManualSuffix;
        }

        kuaijie = quick;
        store.PlayTime.StartUp(quick, PlayerID);
    }

    private void Answered(PlayTimeCode code)
    {
        if (code == PlayTimeCode.MayPlay)
        {
            view.LoadObj.Active = true;
            view.FCMObj.Active = false;
            if (async is null)
            {
                scene.Sequences.Start(AsyncLoading());
            }

            IDSave();
            view.TangKuang.Text = "玩家登录后判断当前玩家可以进行游戏";
        }
        else if (RefusalOf(code) is { } refusal)
        {
            view.TangKuang.Text = refusal;
            PlayerID = PlayerName = "";
            IDSave();
        }
    }

    /// <summary>Lets the main scene take over once the bar is full.</summary>
    private IEnumerable<Wait> AsyncLoading()
    {
        async = scene.Stage.LoadSceneAsync(GameScenes.MainGame);
        do
        {
            view.loadSlider.Value = TargetVaule = async.Progress < SceneLoad.Ready ? async.Progress : 1;
            async.AllowActivation = TargetVaule >= 0.99f;
            yield return Wait.Frame;
        }
        while (!async.AllowActivation);
    }
}
