/*
 * Creates the online components and the four notices that CloudMessages can raise. Each notice is
 * stored in a field of the component as its node is built, and the component is attached to the
 * node that holds them, so the fields are filled by then.
 */
using static Tithe.Game.Scenes.AccountParts;

namespace Tithe.Game.Scenes;

/// <summary>The online components that live for the whole run, each on a node of its own, and the notices that lie over every scene.</summary>
public static class OnlineObjects
{
    /// <summary>
    /// The list is filled at the call, so going through it twice yields the same nodes, while a
    /// second call would make a second set of components.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node("Backend").With(new BackendInitialize()),
        new Node("Authentication").With(new AuthenticateUser()),
        new Node("Social Network").With(new SocialFunctions()),
        new Node("Marketing").With(new MarketingEvents()),
        Messages(new CloudMessages()),
    ];

    /// <summary>
    /// Only the suggestion can be put off. The other three are held, so the back key does not close
    /// them, and they offer Quit instead.
    /// </summary>
    static Node Messages(CloudMessages messages) => new Node("Cloud Messages")
    {
        (messages.suggestUpdateMessage = Notice("Suggest Update", "notice_suggest_title", "notice_suggest_text", "account/rising",
            new DialogButton("notice_later", Skin.Plain), Update())),
        (messages.forceUpdateMessage = Notice("Force Update", "notice_force_title", "notice_force_text", "account/rising", Quit(), Update()).Held()),
        (messages.maintenanceMessage = Notice("Maintenance", "notice_maintenance_title", "notice_maintenance_text", "account/hourglass", Quit()).Held()),
        (messages.networkError = Notice("Network Error", "notice_network_title", "notice_network_text", "account/bell", Quit()).Held()),
    }.Filling().With(messages);

    static Popup Notice(string name, string titleKey, string textKey, string art, params Node[] answers) =>
        new(new Dialog(name, titleKey, textKey).Picture(Emblem(art, 240)).Answers(answers));

    static Node Quit() => new TextButton("notice_quit", Skin.Plain, OpenUrl.QuitApp);

    /// <summary>
    /// Without a shop page the button is hidden, which leaves Quit as the one visible answer to a
    /// forced update.
    /// </summary>
    static Node Update() => new TextButton("notice_update", Skin.Buy, OpenUrl.OpenShopPage).ShownIf(OpenUrl.HasShopPage);
}
