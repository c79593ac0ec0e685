style side_page $sprite= $key= $motto= $crest= size=228,304
  Image sprite=$sprite
  Button
  - Image fill
    - frame : ornament $sprite=map/plate_frame fill=-7
    - band : ribbon anchor=bottom at=0,-22 size=280,52
    - crest : picture $sprite=$crest anchor=top at=0,30 size=72
    - lock : picture $sprite=icon/lock size=72
    - motto : label $key=$motto anchor=bottom pivot=top at=0,-22 size=270,24 | Text face=italic color=ink fontSize=16
  - Text : heading $key=$key anchor=bottom at=0,-8 size=170,32 | Text fontSize=24 outline=#2a1410

# In camera mode, since the camera's darkness does not fall on overlays.
template Prefabs/uiPrefab/CountrySelect : view | CountrySelect canvasRenderMode=camera
  - Canvas/Panel | Image color=#000000
    - Image : backdrop $sprite=backdrop/sides @m_backdrop
    - bg : ornament $sprite=kit/vignette fill @mRoot | Image color=#ffffff60
      - sp_book at=0,-22 @m_book | Puppet path=ui/book
      - camp_firre anchor=bottom at=-406,26 @m_campfire
        - glow : picture $sprite=kit/glow at=0,34 size=260 | Image color=#ff9a50c0 | Idle swell=0.1 dim=0.25 period=0.7
        - logs : picture $sprite=map/campfire
      - sp_fire anchor=bottom at=-406,30 @m_flames | Puppet path=ui/flames animation=burn loop
      - country_0 : side_page $sprite=backdrop/side_france $key=key_france $motto=key_sideMottoFrance $crest=UI/common/shop_gift/france_pass at=-162,-8 @m_sides
      - country_1 : side_page $sprite=backdrop/side_other $key=key_EU_name $motto=key_sideMottoOther $crest=UI/common/shop_gift/allied_pass at=162,-8 @m_sides
    - trim fill @m_trim
      - heading : title $key=key_sideHeading at=0,232
      - btn_return : back $click=keyReturn
