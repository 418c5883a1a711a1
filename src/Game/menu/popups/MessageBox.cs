/*
 * Fills the panel from a MessageBoxModel and runs one of its two callbacks when a button is
 * clicked. Requests come through EventShowMessageBox or a direct call to Show, and both buttons
 * end in Close. The callbacks belong to the latest request that was shown.
 */
namespace Game;

/// <summary>The one modal message box. It has no queue: a new request replaces the one on screen.</summary>
public sealed class MessageBox : EventSubscriber
{
    public SceneObject MessageBoxPanel = null!;
    public Label TextTitle = null!;
    public Label TextContent = null!;
    public SceneObject GroupIcon = null!;
    public Image ImgIcon = null!;
    public Label TextIconName = null!;
    public Label TextOK = null!;

    private Action? OKCallback;
    private Action? CloseCallback;

    public bool IsOpen => MessageBoxPanel.IsActive;

    public void Show(bool show, MessageBoxModel model)
    {
        // Hiding stops here: the model is not read, and neither callback runs.
        MessageBoxPanel.SetActive(show);
        if (!show)
            return;

        switch (model.MessageBoxType)
        {
            case MessageBoxType.Icon:
                ImgIcon.Sprite = Resources.Load<Sprite>(model.IconPath);
                // A picture that cannot be loaded turns the image off, and the caption is still
                // shown.
                ImgIcon.Enabled = ImgIcon.Sprite is not null;
                TextIconName.Text = model.IconName;
                ShowBody(isIcon: true);
                break;
            case MessageBoxType.Content:
                TextContent.Text = model.Content;
                ShowBody(isIcon: false);
                break;
        }
        TextTitle.Text = model.Title;
        TextOK.Text = model.BtnOKText;
        // Replaces the callbacks of a box that is still open, which are then dropped without being
        // run.
        OKCallback = model.OKCallback;
        CloseCallback = model.CloseCallback;
    }

    public void OnClickOK() => Close(OKCallback);

    public void OnClickClose() => Close(CloseCallback);

    protected override void OnCreated() => Listen<bool, MessageBoxModel>(Texts.EventShowMessageBox, Show);

    private void ShowBody(bool isIcon)
    {
        GroupIcon.SetActive(isIcon);
        TextContent.SceneObject.SetActive(!isIcon);
    }

    private void Close(Action? callback)
    {
        MenuFeedback.Play(Texts.SoundPathBtnMenuClose);
        // The panel is hidden before the callback runs, because the callback may show another box,
        // which would otherwise be hidden at once.
        MessageBoxPanel.SetActive(false);
        callback?.Invoke();
    }
}
