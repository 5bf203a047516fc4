using Veskarin.Game.Ui;

namespace Veskarin.Game.Login;

/// <summary>The player's account as the main scene sees it.</summary>
public sealed class Account(GameUi ui, Label openName)
{
    private Stage Stage => ui.Scene.Stage;

    /// <summary>Writes the nickname and identifier in the town, if an account is remembered.</summary>
    public void ShowName()
    {
        if (AccountFile.Read(Stage.Platform.Files) is { playerid.Length: > 0 } account)
        {
            openName.Text = $"昵称：{account.playername}\nID：{account.playerid}";
        }
    }

    /// <summary>Switches account: forgets this one and returns to the login scene.</summary>
    public void BackId()
    {
        if (!AccountFile.Write(Stage.Platform.Files, new IDSave()))
        {
            ui.Dialogue.Say($"切换账号失败，无法写入文件：{Stage.Platform.Files.PathOf(AccountFile.Name)}");
            return;
        }

        Stage.LoadScene(GameScenes.LoginIndex);
    }

    /// <summary>The same from inside a game, which it ends.</summary>
    public void AskBackId() => ui.queRen.Ask("是否切换账号？\n<color=red>（尚未存档的进度不会保留）</color>", BackId);
}
