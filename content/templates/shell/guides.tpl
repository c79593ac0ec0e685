# A soft gold frame around the hole of a mask.
style hole_frame size=100
  - top : ornament anchor=top fill-x=-2 height=2 at=0,2 | Image color=gold
  - bottom : ornament anchor=bottom fill-x=-2 height=2 at=0,-2 | Image color=gold
  - left : ornament anchor=left fill-y width=2 at=-2,0 | Image color=gold
  - right : ornament anchor=right fill-y width=2 at=2,0 | Image color=gold

template Prefabs/teachPanel fill | GuideHighlightMask color=#070a1299 | GuidView
  - clip size=100 @mClip
  - outline : hole_frame @outline hidden
  - imgtxtbg : parchment size=420,104 @mTxtPanel hidden | Image blocks=false
    - Text : writing @mDescrib fill=24,14 | Text align=centre fontSize=19
  - arrow @mArrow hidden
    - glow : picture $sprite=kit/glow size=84 | Idle swell=0.4 dim=0.6
    - hand : picture $sprite=icon/hand size=52 at=12,-22 | Idle sway=6,-8

template Prefabs/uiPrefab/ui_tipsView fill | ui_tipsView
  - Canvas fill | Canvas overrideSorting sortingLayer=Effect sortingOrder=50
    - mask fill @mMaskPanel | GuideHighlightMask color=#070a12b8
    - clip : hole_frame @mClip hidden
    - bg_restore : primary $key=key_tipsRestore size=120,40 @m_restore hidden
    - btn_nextStep : blocker @m_btnNextStep | Button
      - Text : heading $key=key_tipsNext @m_ClickText anchor=top at=0,-10 hidden | Text outline=navy fontSize=18
    - img_txtBg : parchment size=268,120 @m_TipsBg | Image blocks=false
      - Text : writing @m_tipsContent fill=18,28,18,14 | Text fontSize=16
      - bg_title : plate anchor=top at=0,10 size=220,30 | Image blocks=false
        - txt_title : heading @m_tipsTitle fill=10,2 | Text fontSize=17
    - btn_close : close @mBtnClose at=-10,-8

style counter $sprite= size=150,40
  - btn_addbg : plate fill=12,6,30,6 | Button
  - icon : picture $sprite=$sprite anchor=left size=34
  - btn_add : round $sprite=icon/plus anchor=right size=30
    - icon fill=7

# The host names it "ui_topComponent" and puts it directly below "Canvas/Panel".
style top_bar anchor=top fill-x height=52 | Image sprite=kit/bar | ui_topComponent
  - btn_return : back anchor=left at=8,1 size=42 @m_returnBtn
  - left_top anchor=left at=62,1 size=400,44 | Row spacing=10 align=left
    - txt_title : heading @m_title height=32 | CustomText fontSize=25 grow=width m_msgTextKey=key_null
    - btn_tips : round $sprite=icon/help size=32 @m_tipsBtn
      - icon fill=7
  - panel_money : counter $sprite=UI/common/battle/resource_silver anchor=right at=-172,1
    - txt_moneyNum : number @m_money fill=38,8,34,8
  - panel_medal : counter $sprite=UI/common/battle/resource_cash anchor=right at=-12,1
    - txt_medalNum : number @m_medal fill=38,8,34,8
