namespace LifeWeeks.Game;

/// <summary>The channel's name: typed in its own panel, stored exactly as typed.</summary>
public sealed partial class TubeControl
{
    public void OpenNamePanel()
    {
        var card = _ui.Name;
        _ui.NamePanel.Open(Tube("strEditName"));
        card.Input.Content = db.Tube.ChannelName;
        card.OkLabel.Content = General("strOk");
        card.Ok.AddOnClick(() => SaveChannelName(card.Input.Content));
    }

    /// <summary>Stores a name of 1 to 29 characters exactly as typed; any other length is refused with a box.</summary>
    public void SaveChannelName(string channelName)
    {
        if (channelName.Length is < 1 or > ChannelCatalogue.MaxNameLength)
        {
            Boxes.Error(Lang, Tube("strChannelNameError"));
            return;
        }
        if (!Change(record =>
            {
                record.Tube.ChannelName = channelName;
                return true;
            }))
            return;
        GetChannelData();
        _ui.NamePanel.Hide();
    }
}
