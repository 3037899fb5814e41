/*
 * Builds the debug pages for one group: a main page with its text and the save, load and delete
 * buttons, and a page for each entry. The pages are nested in SaveDataGroup so that they can reach
 * its private key list and locks. An edit lifts the lock, calls the group's ordinary method, which
 * would otherwise refuse, and sets the lock again. OnPreShow rebuilds the main page, because its
 * entry buttons must follow the current key list.
 */
namespace VelkoEngine.SaveData;

// The debug pages. Whatever they change stays locked for the run, or the next save would write it back.
public sealed partial class SaveDataGroup
{
    public VelkoDebugMenu CreateDebugMenu() => new DebugMenu(this);

    /// <summary>Lists a group's entries.</summary>
    private sealed class DebugMenu(SaveDataGroup group) : VelkoDebugMenu(group._pGroupId, false)
    {
        protected override void OnPreShow()
        {
            base.OnPreShow();
            RemoveAllButtons();
            AddInfoTextFunction(group.Serialize, true);
            AddButton("Save", group.Save);
            AddButton("Load", group.Load);
            AddButton("Delete All", DeleteAll);
            foreach (KeyData entry in group._keyDataList)
            {
                AddButton(new DebugMenu_Key(group, entry));
            }
        }

        private void DeleteAll()
        {
            // While the flag is set, _pWritableBackend is null, so a second press would delete
            // nothing unless it were lifted first.
            group._isDebugLocked = false;
            group.DeleteAll();
            group._isDebugLocked = true;
        }
    }

    /// <summary>Edits, deletes or locks one entry.</summary>
    private sealed class DebugMenu_Key : VelkoDebugMenu
    {
        private readonly SaveDataGroup _group;
        private readonly KeyData _keyData;
        private string _serialized = "";
        private string _valueStrInput = "";

        public DebugMenu_Key(SaveDataGroup group, KeyData keyData) : base(keyData._key, false)
        {
            _group = group;
            _keyData = keyData;
            AddInfoAreaFunction(DrawEditor);
            AddButton("Delete", Delete);
            AddButton(() => keyData._isDebugLocked ? "Unlock" : "Lock", () => keyData._isDebugLocked ^= true);
        }

        protected override void OnPreShow()
        {
            base.OnPreShow();
            RefreshSerialized();
            ResetValueInput();
        }

        // The entry as it stands, then the field to edit its value, then the two buttons.
        private void DrawEditor(Rect infoAreaRect, GuiStyle guiStyle)
        {
            const float ROW_HEIGHT_IN_LINES = 2;
            (float left, float top, float width) = (infoAreaRect.X, infoAreaRect.Y, infoAreaRect.Width);
            float row = guiStyle.FontSize * ROW_HEIGHT_IN_LINES;
            // With a font size of 20 and an area 200 high, a row is 40: the label takes the top
            // 120, the field the next 40 and the two half-width buttons the last 40.
            float fieldTop = top + infoAreaRect.Height - 2 * row;
            Gui.Label(new Rect(left, top, width, fieldTop - top), _serialized, guiStyle);
            _valueStrInput = Gui.TextField(new Rect(left, fieldTop, width, row), _valueStrInput);
            if (Gui.Button(new Rect(left, fieldTop + row, width / 2, row), "Set"))
            {
                SetValue();
            }

            if (Gui.Button(new Rect(left + width / 2, fieldTop + row, width / 2, row), "Cancel"))
            {
                ResetValueInput();
            }
        }

        private void RefreshSerialized() => _serialized = _group.SerializeEntry(_keyData._key) ?? "";

        private void ResetValueInput() => _valueStrInput = _group.GetValue(_keyData._key, _keyData._valueType) ?? "";

        private void SetValue()
        {
            _keyData._isDebugLocked = false;
            // Written under the listed kind, so EnsureKeyData keeps this same KeyData and the lock
            // set below applies to it.
            _group.SetValue(_keyData._key, _valueStrInput, _keyData._valueType);
            _keyData._isDebugLocked = true;
            RefreshSerialized();
            RefreshButtonTexts();
        }

        private void Delete()
        {
            _keyData._isDebugLocked = false;
            // The removal and the new listing count as one change, so the stored list is rewritten
            // once.
            _group.ChangeKeyList(() =>
            {
                _group.DeleteKey(_keyData._key);
                // DeleteKey has unlisted the entry, and its lock with it. Listing the same object
                // again lets PrepareWrite find the lock; if DeleteKey did nothing, the check
                // prevents a second listing.
                if (!_group._keyDataList.Contains(_keyData))
                {
                    _group.AddKeyData(_keyData);
                }
            });
            _keyData._isDebugLocked = true;
            RefreshButtonTexts();
        }
    }
}
