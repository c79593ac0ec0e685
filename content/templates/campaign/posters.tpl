style poster : popup
  - Canvas/Panel/bg size=600,360 @mRoot

# A picture above a few words, with room for buttons below.
style notice_poster : poster $words= $picture=
  - Canvas/Panel/bg size=600,420
    - picture anchor=top at=0,-40 size=528,220 | Image sprite=$picture fit=cover
      - frame : ornament $sprite=map/plate_frame fill=-5
    - title : ribbon $key=key_posterComingSoon anchor=top at=0,22
    - words : label $key=$words anchor=bottom at=0,86 size=520,60 | Text fontSize=19

style poster_button : primary anchor=bottom at=0,30 size=200,46
style poster_bonus : picture $sprite=icon/medal anchor=top-right at=14,14 size=38

template Prefabs/uiPrefab/ui_zadodivivbg : poster | ui_zadodivivbg
  - Canvas/Panel/bg at=0,24
    - zadodiviv : picture fill
    - words : label $key=key_posterBattleMode anchor=bottom at=0,30 size=520,52 | Text fontSize=19 outline=navy
    - img_des2_0 : label $key=key_posterBonus anchor=bottom at=0,-84 size=520,24 | Text color=gold
    - btn_go : poster_button $key=key_posterFollow $click=keyFollow at=0,-56
    - btn_qq : poster_button $key=key_posterGroup $click=keyGroup at=0,-56
      - img_medal : poster_bonus
    - btn_exit : close $click=keyExit

template Prefabs/uiPrefab/ui_ZadodivivWarmUp : poster | ui_ZadodivivWarmUp
  - Canvas/Panel/bg
    - bgImg : picture fill
    - Confirm anchor=bottom at=0,28 size=220,46 | Image | Button onClick=keyConfirm
      - img_medal : poster_bonus
    - btn_close : close $click=Close

template Prefabs/uiPrefab/ui_comingSoonMission : notice_poster $words=key_posterMissions $picture=backdrop/loading | ui_comingSoonMission
  - Canvas/Panel/bg
    - btn_fb : poster_button $key=key_posterFollow $click=keyFollow at=-108,30
    - btn_ins : poster_button $key=key_posterPhotos $click=keyPhotos at=108,30 | Image sprite=kit/button
    - btn_qq : poster_button $key=key_posterGroup $click=keyGroup
    - btnExit : close $click=keyExit

template Prefabs/uiPrefab/ui_commingsoon : notice_poster $words=key_posterMore $picture=backdrop/victory | ui_commingsoon
  - Canvas/Panel/bg
    - btn_facebook : poster_button $key=key_posterFollow $click=keyFollow at=-108,30
    - btn_ins : poster_button $key=key_posterPhotos $click=keyPhotos at=108,30 | Image sprite=kit/button
    - btn_tb : poster_button $key=key_posterForum $click=keyForum at=-108,30
    - btn_qq : poster_button $key=key_posterGroup at=108,30 | Image sprite=kit/button
    - btn_exit : close $click=Close
