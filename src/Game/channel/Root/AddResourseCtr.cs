using System.Globalization;

namespace Driftdeck.Channel;

/// <summary>A row of the test panel that grants the amount typed into it.</summary>
public class AddResourseCtr : Component
{
    public ActiveType activeType;
    public GlobalDefines.EResourceType _resourceType = GlobalDefines.EResourceType.NUM_RESOURCES;
    public TextField _parmField = null!;

    public void OnOkBtn()
    {
        if (int.TryParse(_parmField.Text, CultureInfo.InvariantCulture, out int amount) && amount > 0)
        {
            activeType.Grant(_resourceType, amount);
        }
    }
}
