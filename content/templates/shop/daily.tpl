# A cell is as wide as the strip's pitch less its spacing, which leaves room for the middle one to grow.

template Prefabs/Item/dailyRewardEmptyItem size=114,170

template Prefabs/Item/dailyRewardItem size=114,170 | Image sprite=kit/card | Button
  - img_light : picture $sprite=kit/glow size=114 at=0,6 hidden | Idle dim=0.5
  - img_dark : inset size=80,92 at=0,4 | Image blocks=false
  - img_icon : picture size=84 at=0,4
  - plate : plate anchor=top at=0,-8 size=96,26
    - txt_day : number fill | Text fontSize=16
  - txt_name : label anchor=bottom at=0,7 size=104,34 | Text fontSize=15
  - img_taken : picture $sprite=kit/check size=72 at=0,4
  - img_lock : picture $sprite=icon/lock size=28 at=34,30 hidden
  - due : ornament $sprite=kit/button_primary at=0,-34 size=76,26 hidden | Idle swell=0.06
    - Text : number $key=key_btnGet fill=4,2 | Text fontSize=14
  - stamp hidden | Puppet path=ui/day_stamp

style day_strip size=666,280
  - well : inset anchor=top size=666,236
    - days : scroll_x size=650,228 @m_scroll
      - Viewport/Content | Row spacing=16 padding=8,0 align=left fit
  - txt_tip : label @m_tip anchor=bottom at=0,6 size=400,26 | Text color=gold fontSize=18

style sign_in : day_strip | SignInStrip

style gift_card : day_strip | GiftCardStrip
  - well/days/Viewport/Content
    - before{0..1} : Prefabs/Item/dailyRewardEmptyItem
    - day{0..6} : Prefabs/Item/dailyRewardItem
    - after{0..1} : Prefabs/Item/dailyRewardEmptyItem
  - hint : label $key=key_giftCardHint anchor=top at=0,44 size=640,36
  - txt_time : number @m_countdown anchor=bottom-right at=-4,8 width=130 | Text align=right
  - txt_notice : small $key=key_giftCardNotice @m_notice anchor=bottom at=0,-14 width=600

style gift_card_shortcut : button $key=key_giftCardTitle $click=keyGiftCard size=170,44 | GiftCardShortcut
  - Text fill=40,3,8,19 | Text fontSize=16
  - icon : picture $sprite=icon/gift anchor=left at=10,0 size=28
  - txt_time : small @m_countdown fill=40,22,8,5 | Text color=gold fontSize=13

template Prefabs/uiPrefab/ui_dailyReward : dialog $title=key_signInTitle $close=keyClose | ui_dailyReward
  - Canvas/Panel/bg size=730,400
    - hint : label $key=key_signInHint at=0,146 size=640,30
    - strip : sign_in @m_days at=0,-20
    - btn_giftCard : gift_card_shortcut anchor=bottom-right at=-32,28 width=150 | GiftCardShortcut m_strip=../strip

template Prefabs/uiPrefab/ui_giftCard : dialog $title=key_giftCardTitle $close=keyClose | ui_giftCard
  - Canvas/Panel/bg size=730,410
    - strip : gift_card @m_days at=0,-20

template Prefabs/Item/dailyTaskItem : card size=490,72
  - reward anchor=left at=10,0 size=60
    - icon : picture size=36 at=0,9
    - Text : number anchor=bottom at=0,0 | Text color=gold
  - txt_des : label anchor=top-left at=80,-8 size=276,34 | Text align=left fontSize=16
  - bar : gauge anchor=bottom-left at=80,12 size=196,14
  - txt_progress : number anchor=bottom-left at=282,8 width=76 | Text align=left fontSize=15
  - btn_task : button anchor=right at=-12,0 width=112
  - img_finished : picture $sprite=kit/check anchor=right at=-46,0 size=44

style task_page size=720,380
  - chest : inset anchor=left size=200,380
    - glow : picture $sprite=kit/glow at=0,90 size=190
    - icon : picture $sprite=icon/gift at=0,96 size=110
    - medals : amount $sprite=icon/medal $text=30 at=22,18
    - extra : amount $sprite=UI/common/celebration/celebration_icon $text=100 @m_extraReward at=22,-10
    - txt_tip : label @m_chestTip at=0,-70 size=176,90
    - btn_chest : button @m_chestBtn anchor=bottom at=0,20
  - well : inset anchor=right size=512,380
    - tasks : list fill=3
      - Viewport/Content @m_taskList

style daily_tab size=160,40 | Image sprite=UI/common/help/help_button02 | Toggle
  - Text : label $key=$key fill=10,4 | Text face=bold color=#939393

style daily_window : popup
  - Canvas/Panel/bg size=780,476 at=0,-6
    - btn_close : close $click=$close
    - tabs anchor=top at=0,-22 size=720,40 | Row spacing=8 align=left | ToggleGroup
    - tasks : task_page at=0,-22
    - signIn : sign_in at=0,-34 hidden
      - hint : label $key=key_signInHint anchor=top at=0,44 size=640,36
    - giftCard : gift_card at=0,-34 hidden

template Prefabs/uiPrefab/ui_dailytaskreward : daily_window $close=Close | ui_dailytaskreward
  - Canvas/Panel/bg
    - tabs
      - toggle0 : daily_tab $key=key_dailyTasksTitle @m_tabs | Image sprite=UI/common/help/help_button01 | Toggle isOn
        - Text | Text color=white
      - toggle1 : daily_tab $key=key_signInTitle @m_tabs
      - toggle2 : daily_tab $key=key_giftCardTitle @m_tabs
        - Text | Text color=#f8ba0f
    - tasks @m_pages
    - signIn @m_pages
    - giftCard @m_pages | GiftCardStrip m_claimsUncentred

style page_tab : daily_tab | Toggle mark=$page
  - Text | Text color=ivory

template Prefabs/uiPrefab/ui_dailyTask : daily_window $close=keyClose | ui_dailyTask
  - Canvas/Panel/bg
    - tabs
      - ToggleTask : page_tab $key=key_dailyTasksTitle $page=../../tasks | Toggle isOn
      - ToggleReward : page_tab $key=key_signInTitle $page=../../signIn
      - ToggleGiftCard : page_tab $key=key_giftCardTitle $page=../../giftCard
    - signIn
      - btn_giftCard : gift_card_shortcut anchor=bottom-right at=0,-12 width=150 | GiftCardShortcut m_strip=..
