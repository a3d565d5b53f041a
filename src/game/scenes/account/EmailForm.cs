namespace Tithe.Game.Scenes;

/// <summary>An address and a password. The password is forgotten whenever the form is hidden.</summary>
sealed class EmailForm : Column
{
    readonly TextField email = Kit.Field("auth_email_label"), password = Kit.Field("auth_password_label");

    /// <param name="onEnter">What Enter in the password field does.</param>
    public EmailForm(Action<string, string> onEnter) : base(spacing: 18)
    {
        (email.Next, password.Next, password.IsPassword) = (password, email, true);
        email.Submitted += _ => password.Focus();
        password.Submitted += _ => Send(onEnter);
        Add([email, password, new Caption("auth_password_hint", Type.Note)]);
        Add(new WhenShown(email.Focus, hidden: () => password.Text = ""));
    }

    public void Send(Action<string, string> to) => to(email.Text, password.Text);
}
