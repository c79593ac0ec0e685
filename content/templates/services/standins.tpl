# What the desktop shows in place of a phone's own sheets. All of it lies above the game's views.

style stand_in $title=
  Canvas renderMode=overlay sortingLayer=Effect sortingOrder=30000
  StandInSheet
  - Panel : dim
    - bg : ornate size=500,300
      - title : ribbon $key=$title anchor=top at=0,22 width=400

template Prefabs/standIn/store : stand_in $title=key_standInStoreTitle
  - Panel/bg
    - ware : inset at=0,48 size=420,104
      - img_pack : picture anchor=left at=16,0 size=88
      - txt_name : heading anchor=left at=120,16 size=284,32 | Text align=left
      - txt_price : label anchor=left at=120,-16 size=284,24 | Text align=left
    - txt_note : label $key=key_standInStoreNote at=0,-38 size=420,48 | Text fontSize=16 color=muted
    - btn_cancel : button $key=key_standInCancel $click=Cancel at=90,-100
    - btn_confirm : primary $key=key_standInConfirm $click=Confirm at=-90,-100

template Prefabs/standIn/signIn : stand_in $title=key_standInSignInTitle
  - Panel/bg
    - txt_note : label $key=key_standInSignInNote at=0,58 size=420,76
    - InputField : field $key=key_standInNameHint at=0,-20 size=320,40 | InputField characterLimit=20
    - btn_cancel : button $key=key_standInCancel $click=Cancel at=90,-100
    - btn_confirm : primary $key=key_standInSignIn $click=Confirm at=-90,-100

template Prefabs/standIn/advertisement : stand_in $title=key_standInAdTitle
  - Panel | Image color=#070a12f0
    - bg size=580,330
      - txt_body : label at=0,80 size=510,64
      - glow : picture $sprite=kit/glow at=0,4 size=130 alpha=0.35
      - txt_count : title at=0,6 size=120,72 | Text fontSize=54
      - track : gauge at=0,-56 size=420,16
      - btn_skip : button $key=key_standInSkip $click=Cancel at=0,-114

template Prefabs/standIn/spinner alpha=0
  Canvas renderMode=overlay sortingLayer=Effect sortingOrder=30001
  - Panel : dim
  - bg : panel size=170,130
  - img_wheel : picture $sprite=kit/spinner at=0,16 size=52
  - txt_message : label at=0,-34 size=150,24

template Prefabs/standIn/toast
  Canvas renderMode=overlay sortingLayer=Effect sortingOrder=30002
  - bg : tooltip anchor=bottom at=0,56 size=400,44
    - txt_message : label fill=16,4
