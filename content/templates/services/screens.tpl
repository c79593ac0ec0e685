template Prefabs/uiPrefab/ui_backup : popup | ui_backup
  - Canvas/Panel/bg size=520,420
    - txt_title : ribbon $key=key_trs_Archive anchor=top at=0,22
    - btn_exit : close
    - music : volume_row $sprite=icon/music $key=key_settingsMusic $name=slider_music at=0,140
      - slider_music @m_music
    - sound : volume_row $sprite=icon/sound $key=key_settingsSound $name=slider_sound at=0,94
      - slider_sound @m_sound
    - well : inset at=0,-58 size=440,230
    - emblem : picture $sprite=icon/upload at=0,22 size=40
    - txt_tip : label @m_tip at=0,-40 size=400,76 | Text blocks withTags=false
      CustomButton shade=false onPointDown=testPointDown onPointUp=testPointUp
    - btn_gpLogin : primary $key=key_standInSignIn @m_loginBtn at=0,-116
    - btn_download : button $key=key_download @m_downloadBtn at=-67,-116 width=126
    - btn_upload : primary $key=key_backupUpload @m_uploadBtn at=0,-116 width=126
    - txt_backupTime : small @m_backupTime at=0,-154 width=400

style link : button width=190
  - Text fill=42,4,12,5 | Text fontSize=16
  - Image : picture $sprite=$sprite anchor=left at=14,0 size=24

style community_links size=420,44 | Row spacing=14
  - btn_go : link $sprite=icon/friends $key=key_communityFollow $click=keyFollow
  - btn_ins : link $sprite=icon/video $key=key_communityPhotos $click=keyPhotos
  - btn_qq : link $sprite=icon/friends $key=key_communityChat $click=keyChat
  - btn_tb : link $sprite=icon/edit $key=key_communityForum $click=keyForum

# A refusal has no plate and comes to rest at y 130, so the dialogs leave that line free.
style gift_panel size=450,290
  - gift : picture $sprite=icon/gift anchor=top-left at=10,-4 size=64
  - hint : label $key=key_giftHint anchor=top-left at=88,-8 size=350,56 | Text align=left fontSize=18
  - InputField : field $key=key_giftField @m_input at=-74,36 size=282,42 | InputField characterLimit=32
  - btn_ok : primary $key=key_giftRedeem $click=keyRedeem at=146,36
  - rule : divider at=0,-14 width=400
  - img_des : label $key=key_communityHint at=0,-54 size=420,48
  - links : community_links at=0,-114
    - btn_qq
      - medal : picture $sprite=icon/medal @m_chatMedal anchor=top-right at=10,14 size=34

template Prefabs/uiPrefab/ui_Facenotice : dialog $title=key_gifttitle $close=keyClose | ui_Facenotice
  - Canvas/Panel/bg size=680,404
    - title/Text @m_title
    - LeftPanel @m_LeftPanel anchor=top-left at=30,-50 size=140,200 | Column spacing=8 align=top
      - btn_gift : primary $key=key_giftTab $click=keygift
      - btn_notice : button $key=key_giftNotice $click=keynotice
    - well : inset fill=182,46,26,26
    - GiftPanel : gift_panel @m_GiftPanel at=78,-26

template Prefabs/uiPrefab/GiftCodeView : dialog $title=key_gifttitle $close=keyExit | GiftCodeView
  - Canvas/Panel/bg size=530,404
    - GiftPanel : gift_panel at=0,-26

template Prefabs/uiPrefab/UI_FeedBackBattleMode : view | UI_FeedBackBattleMode
  - Canvas/Panel : dim | Button onClick=keyClose
    - GiftPanel : ornate size=680,440
      - scene : backdrop $sprite=backdrop/victory fill=20,20,20,160
      - img_word : picture @m_word anchor=top at=0,-36 size=520,64
      - hint : label $key=key_feedbackHint at=0,-98 size=580,54 | Text fontSize=18
      - links : community_links at=0,-164
      - leave : small $key=key_itemGetHint anchor=bottom at=0,-28

template Prefabs/uiPrefab/ui_inviteCodeView : popup | ui_inviteCodeView
  - Canvas/Panel/bg @mRoot size=780,390
    - title : ribbon $key=key_inviteTitle anchor=top at=0,22
    - btn_exist : close $click=keyExist
    - well : inset at=-206,-10 size=310,310
    - own : heading $key=key_inviteOwn at=-206,118 width=280 | Text fontSize=19
    - txt_mycode : title at=-206,76 width=240 | Text blocks withTags=false fontSize=36 color=ivory | Button onClick=keyCopy
    - copytip : link $sprite=icon/copy $key=key_inviteCopy $click=keyCopy at=-206,28 size=130,36
    - rule : divider at=-206,-8
    - friend : label $key=key_inviteFriend at=-206,-42 size=280,44 | Text fontSize=16
    - InputField : field $key=key_inviteField at=-266,-110 size=150,42 | InputField characterLimit=12
    - btn_invite : primary $key=key_giftRedeem $click=keyInvite at=-126,-110 width=114
    - came : heading $key=key_inviteCount at=110,126 width=280 | Text align=left fontSize=19
    - txt_num : title at=316,126 width=70 | Text align=right
    - "Scroll View" at=162,-34 size=396,262
      - Content fill | Column spacing=8
        - row{0..2} : card size=396,82
          - accept_xz anchor=left at=12,0 size=64
            - icon : picture $sprite=icon/medal size=48 at=0,8
            - Text : number anchor=bottom at=0,-2 | Text color=gold
          - Text : label fill=86,10,140,10 | Text align=left
          - Button : primary anchor=right at=-14,0 width=118

style wish_milestone $coins= $players= $click= size=84,64 @m_milestones | Image sprite=kit/card color=#8e8e8e | Button enabled=false onClick=$click
  - coin : picture $sprite=icon/coin size=30 at=0,10
  - amount : number $text=$coins at=0,-16 | Text color=gold
  - players : number $text=$players at=0,-76
  - img_get : picture $sprite=kit/check size=34 at=0,12 hidden

template Prefabs/uiPrefab/ui_facebookWish : dialog $title=key_wishTitle | ui_facebookWish
  - Canvas/Panel/bg @mRoot size=780,470 at=0,-8
    - portrait : card at=-270,96 size=150,178
      - img_general : picture fill=8
    - txt_name : heading at=-270,-10 width=180
    - ui_generalAbility : inset at=90,92 size=520,200
      - part_abilityWords : ability_rows at=-94,0
      - part_five : picture $sprite=UI/common/general/radar at=166,-6 size=164
        - img_polygon size=160 | MyUIPolygon hub=0.25 color=#f1d48a70
        - img_maxline size=160 | MyUIPolygon hub=0.25 fill=false color=#f4ead060
        - img_outline size=160 | MyUIPolygon hub=0.25 fill=false thickness=2 color=gold
    - Slider : gauge @mSlider at=0,-112 width=600 | Slider max=100 fill=fill interactable=false
    - btn_9000reward : wish_milestone $coins=1000 $players=9000 $click=KeyGetReward(0) at=-300,-62
    - btn_11000reward : wish_milestone $coins=3000 $players=11000 $click=KeyGetReward(1) at=-100,-62
    - btn_13000reward : wish_milestone $coins=5000 $players=13000 $click=KeyGetReward(2) at=100,-62
    - btn_15000reward : wish_milestone $coins=7000 $players=15000 $click=KeyGetReward(3) at=300,-62
    - btn_dailyCoin : link $sprite=icon/coin $key=key_wishDaily $click=keyDailyCoins at=-120,-186 width=210
    - btn_facebook : link $sprite=icon/friends $key=key_facebook $click=keySocial at=120,-186 width=210
    - txtTime : small at=290,-186 width=110
