# A labelled slider; $name names the slider's node.
style volume_row $sprite= $key= $name= size=380,40
  - icon : picture $sprite=$sprite anchor=left size=28
  - label : label $key=$key anchor=left at=38,0 width=90 | Text align=left fontSize=19
  - $name : slider anchor=right

template Prefabs/uiPrefab/Ui_OutGameSetting : popup | Ui_OutGameSetting
  - Canvas/Panel/bg size=480,270
    - title : ribbon $key=key_settingsTitle anchor=top at=0,22
    - music : volume_row $sprite=icon/music $key=key_settingsMusic $name=slider_music at=0,52
      - slider_music @m_music
    - sound : volume_row $sprite=icon/sound $key=key_settingsSound $name=slider_sound at=0,-2
      - slider_sound @m_sound
    - btn_continue : primary $key=key_test_ok $click=keyContinue anchor=bottom at=0,30

template Prefabs/uiPrefab/ui_setting : popup | ui_setting
  - Canvas/Panel/bg size=480,320
    - title : ribbon $key=key_settingsTitle anchor=top at=0,22
    - music : volume_row $sprite=icon/music $key=key_settingsMusic $name=slider_music at=0,80
      - slider_music @m_music
    - sound : volume_row $sprite=icon/sound $key=key_settingsSound $name=slider_sound at=0,28
      - slider_sound @m_sound
    - gridIcon : picture $sprite=hud/grid at=-176,-24 size=28
    - grid : label $key=key_settingsGrid at=-72,-24 width=160 | Text align=left fontSize=19
    - btn_grid : plate at=150,-24 size=68,30 | Button onClick=keyMapGrid
      - img_btn : picture $sprite=kit/knob size=26 @m_knob
    - btn_exit : primary $key=key_test_ok anchor=bottom at=-90,30
    - btn_save : button $key=key_settingsBackup anchor=bottom at=90,30

template Prefabs/uiPrefab/ui_RateView : popup | ui_RateView
  - Canvas/Panel/bg size=540,290
    - title : ribbon $key=key_rateTitle anchor=top at=0,22
    - stars at=0,66 size=300,48 | Row spacing=8
      - star{0..4} : picture $sprite=kit/star size=46
    - Text : label $key=key_rateText at=0,-4 size=440,70 | Text fontSize=19
    - buttons anchor=bottom at=0,30 size=480,44 | Row spacing=14
      - btn_rate : primary $key=key_rateNow $click=keyRate
      - btn_later : button $key=key_rateLater $click=keyLater
      - btn_no : button $key=key_rateNo $click=keyExit

style recommendation $sprite= $key= $click= size=220,230 | Image sprite=kit/card | Button onClick=$click
  - picture : backdrop $sprite=$sprite fill=8,8,8,46
  - Text : heading $key=$key anchor=bottom at=0,12 width=200 | Text fontSize=18

template Prefabs/uiPrefab/ui_recommend : dialog $title=key_recommendTitle | ui_recommend
  - Canvas/Panel/bg size=540,330
    - btn_west : recommendation $sprite=backdrop/side_france $key=key_recommendWest $click=keyWest at=-120,-10
    - btn_east : recommendation $sprite=backdrop/side_other $key=key_recommendEast $click=keyEast at=120,-10

template Prefabs/uiPrefab/ui_help : popup | ui_help
  - Canvas/Panel/bg size=860,480 at=0,-8
    - leftPanel @m_leftPanel anchor=left at=28,0 width=176 fill-y=44,28
      - Content fill | Column spacing=6 align=top
    - well : inset fill=214,44,28,28
    - rightPanel @m_rightPanel fill=220,48,32,32 | ScrollView vertical content=Content | Clip
      - Content @m_cellParent anchor=top fill-x | Column align=top fit
      - thumb anchor=right fill-y=4 width=3 | ScrollThumb color=#c9a55ab0
    - ui_title fill
      - title : ribbon $key=key_helpTitle anchor=top at=0,22
      - btn_close : close

template Prefabs/Item/helpBtnItem size=176,44 | Image sprite=UI/common/help/help_button_02 | Button
  - txt_tabName : label fill=12,4 | Text face=bold

template Prefabs/Item/helpItem width=580 | Column align=top padding=0,10,0,0
  - img_title size=560,46
    - txt_title : heading fill=0,0,0,12 | Text align=left
    - rule : ornament anchor=bottom at=0,8 fill-x height=1 | Image color=#c9a55a90

template Prefabs/Item/helpContentItem width=560
