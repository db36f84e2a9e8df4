using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class ServerMgr
{
    /// <summary>True only when the backend answered and the nickname is free.</summary>
    public void AccountNicknameExists(string nickname, Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.AccountNicknameCheck(nickname ?? "", Once<BackendResponse>(r =>
            result(r.Succeeded && BackendValues.Text(r.Values, "status") == "NOT_EXISTS")));
    }

    public void AccountGuest(Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.AccountGuest(Once<BackendResponse>(r =>
        {
            if (!r.Succeeded)
            {
                Log.Info($"backend: guest sign-in failed ({r.ErrorCode})");
                result(false);
                return;
            }
            SignedIn(r, SignedState.Guest);
            StoreNickname();
            result(true);
        }));
    }

    /// <summary>Signs in with the stored e-mail and password; without them it answers at once and asks nothing.</summary>
    public void AccountEmailSignIn(Action<bool, string> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var email = Preferences.GetString(signedEmailKey, "");
        if (email.Length == 0)
        {
            result(false, NeedEmailError);
            return;
        }
        var password = Credentials.Load(PasswordCredentialKey);
        if (string.IsNullOrEmpty(password))
        {
            result(false, NeedPasswordError);
            return;
        }
        Backend.AccountEmailSignIn(email, password, Once<BackendResponse>(r =>
        {
            if (!r.Succeeded)
            {
                Log.Info($"backend: e-mail sign-in failed ({r.ErrorCode})");
                result(false, r.ErrorCode);
                return;
            }
            SignedIn(r, SignedState.Email);
            StoreNickname();
            result(true, r.ErrorCode);
        }));
    }

    /// <summary>Makes the account and keeps its e-mail and password; the nickname is stored only once it is set.</summary>
    public void AccountEmailSignUp(string email, string password, Action<bool, string> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.AccountEmailSignUp(email ?? "", password ?? "", Once<BackendResponse>(r =>
        {
            if (!r.Succeeded)
            {
                Log.Info($"backend: e-mail sign-up failed ({r.ErrorCode})");
                result(false, r.ErrorCode);
                return;
            }
            SignedIn(r, SignedState.Email);
            SaveEmailInfo(email ?? "", password ?? "");
            result(true, r.Status);
        }));
    }

    public void AccountNicknamePut(string nickname, Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.AccountNicknamePut(nickname ?? "", true, Once<BackendResponse>(r =>
        {
            if (!r.Succeeded)
            {
                result(false);
                return;
            }
            _nickName = BackendValues.Nickname(r.Values);
            StoreNickname();
            _signIn = true;
            Preferences.SetInt(signedSaveKey, (int)_signedState);
            Preferences.Save();
            result(true);
        }));
    }

    /// <summary>Withdraws the signed-in account with its records; the caller clears the local sign-in data.</summary>
    public void DeleteAccount(Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.AccountWithdrawal(false, Once<BackendResponse>(r => result(r.Succeeded)));
    }

    /// <summary>Keeps the flex-reward check text beside the account, under "FInfos".</summary>
    public void StorageSave(Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Backend.StorageSave("FInfos", DataMgr.Instance?.GetFlexPointRewardCheckString() ?? "", true, Once<BackendResponse>(r => result(r.Succeeded)));
    }

    private void SignedIn(BackendResponse r, SignedState state)
    {
        _serverConnectInfo = r.Values;
        _nickName = BackendValues.Nickname(r.Values);
        _signedState = state;
    }

    private void StoreNickname()
    {
        Preferences.SetString(myNickNameKey, _nickName);
        Preferences.Save();
    }

    /// <summary>A callback that passes on only its first answer: a late duplicate from the service is dropped.</summary>
    private static Action<T> Once<T>(Action<T> callback)
    {
        bool answered = false;
        return value =>
        {
            if (answered) return;
            answered = true;
            callback(value);
        };
    }
}
